namespace Game.Dev;

/// <summary>Has its scene load the balance from a spreadsheet as it starts.</summary>
public sealed class GoogleSheetsInstaller(GoogleSheetsConfig googleSheetsConfig) : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Single<BalanceLoader>();
        scope.Transient<IGoogleSheetLoader, GoogleSheetLoader>(made: loader => loader.OnInstantiated());
        scope.Instance(googleSheetsConfig);
    }
}

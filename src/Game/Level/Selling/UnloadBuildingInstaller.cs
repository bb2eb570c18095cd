/*
 * Binds the sell building's prices, payout, unloader and controller in one scope, with the flask's
 * bindings in a static method that the trolley's installer calls too.
 */
namespace Game.Level;

/// <summary>The sell building's own scope.</summary>
public sealed class UnloadBuildingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.FromScene<BuildingBase>();
        scope.FromScene<UnloadBuildingView>();
        scope.Single<PriceTable>(As.Class);
        // Made by a factory because the fraction is built from the save of a resolved GameProfile.
        scope.From(asking => CoinFraction.OfSellBuilding(asking.Resolve<GameProfile>().Save));
        scope.Single<SandPayout>(As.Class);
        scope.Single<SandUnloader>(As.Class);
        scope.Single<UnloadBuildingController>();
        Install_Container(scope);
    }

    internal static void Install_Container(ScopeBuilder scope)
    {
        scope.FromScene<SandContainerView>();
        scope.Single<UnloadContainerController>();
    }
}

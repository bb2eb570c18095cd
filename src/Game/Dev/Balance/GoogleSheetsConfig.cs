namespace Game.Dev;

/// <summary>Where the balance spreadsheets are, and who may read them.</summary>
public sealed class GoogleSheetsConfig
{
    public string SpreadsheetId_Normal { get; set; } = "";
    public string SpreadsheetId_Small { get; set; } = "";

    /// <summary>A service account's key file. A relative path starts in the data folder.</summary>
    public string CredentialJsonPath { get; set; } = "";

    /// <summary>An https address, or a loopback one; the token is sent to no other.</summary>
    public string BaseAddress { get; set; } = "";

    /// <summary>Seconds that one request may take.</summary>
    public float Timeout { get; set; }

    public string SpreadsheetId(FeatureFlags flags) => flags.SmallLevels ? SpreadsheetId_Small : SpreadsheetId_Normal;
}

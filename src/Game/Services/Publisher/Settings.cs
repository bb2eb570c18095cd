namespace TandrellSDK;

/// <summary>The switches and keys of the publisher's layer. Keys are empty as shipped and never logged.</summary>
public sealed class Settings
{
    public string ApplicationName { get; set; } = "";
    public string IosApplicationId { get; set; } = "";

    /// <summary>Reports a level milestone every time the level is completed, not only the first.</summary>
    public bool UseLegacyEventSystem { get; set; }

    public bool UseMediation { get; set; }
    public PlatformKeys MediationAppKeys { get; set; } = new();

    public string EventsKey { get; set; } = "";
    public string VeskAnalyticsApiKey { get; set; } = "";
    public bool UseMilestones { get; set; }
    public bool UseAttribution { get; set; }
    public string AttributionKey { get; set; } = "";
    public bool UseAdNetwork { get; set; }
    public PlatformKeys AdNetworkIds { get; set; } = new();
    public PlatformKeys ProductAnalyticsGameKeys { get; set; } = new();
    public PlatformKeys ProductAnalyticsSecretKeys { get; set; } = new();
    public string SocialAppId { get; set; } = "";

    public bool UsePrivacyPolicy { get; set; }

    /// <summary>The publisher's web site.</summary>
    public string PrivacyPolicyHost { get; set; } = "";

    public string AndroidPrivacyPolicyLink => $"https://{PrivacyPolicyHost}/games/android/privacy";
    public string IosPrivacyPolicyLink => $"https://{PrivacyPolicyHost}/games/ios/privacy";
    public bool IsDebug => false;
}

/// <summary>A key that differs between the two stores.</summary>
public sealed class PlatformKeys
{
    public string Android { get; set; } = "";
    public string Ios { get; set; } = "";
}

namespace Quen.Services;

/// <summary>A feature that can be switched off in the settings.</summary>
public enum GameFunction { RedeemCode = 1, Payment = 2, MonthCard = 6, ThirdPartyLogin = 8 }

/// <summary>A code that an account can redeem once, for items or for a privilege product.</summary>
public sealed record RedeemCode(string Code, string Name, string Rewards = "", int PrivilegeId = 0);

/// <summary>What a server would decide: <c>content/settings/Cloud.json</c>. Functions holds the names of the enabled features.</summary>
public sealed record CloudSettings(
    string[] Functions, bool SkipAds, string SupportGroup, NoticeInfo Notice, string RedeemKey, string RedeemIV, RedeemCode[] RedeemCodes)
{
    public const string Name = "Cloud";

    public static CloudSettings Current => Settings.Load<CloudSettings>(Name) ?? throw new FileNotFoundException($"缺少设置文件 {Name}.json");

    /// <summary>A record prints all its members, and the key must stay out of the log.</summary>
    public override string ToString() => nameof(CloudSettings);
}

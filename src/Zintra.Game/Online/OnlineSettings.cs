namespace Zintra.Game;

/// <summary>What Online_Settings.json in the data folder may change. The game only reads that file.</summary>
public sealed class OnlineSettings
{
    public const string FileName = "Online_Settings";

    public bool backendEnabled = true;

    /// <summary>Used only with --use-custom-id: everybody who logs in with it shares one account.</summary>
    public string customLoginId = "4DrumHills-Taproot";
    public string passwordPrefix = "R4W-TokenStuffy:";
    public string emailDomain = "example.invalid";

    public string facebookLink = "";
    public string instagramLink = "";
    public string twitterLink = "";
    public string privacyPolicyLink = "";

    public static OnlineSettings Current => field ??= JSONReadAndWrite.Load<OnlineSettings>(FileName) ?? new();
}

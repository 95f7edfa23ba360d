using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Settings;

/// <summary>The social links of the options menu: the makers' page and the players' chat server.</summary>
public class FBOpener : Behaviour
{
    private static readonly EngineLocal<FBOpener?> cached = new();

    public bool hasFBApp;
    public string pageAppLink = "fb://page/1692939434308338";
    public string pageAddress = "https://www.facebook.com/brakkagame";
    public string discordAddress = "https://discord.gg/brakka";

    public static FBOpener? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<FBOpener>(includeInactive: true);

    /// <summary>No app is installed on the desktop, so the page opens in the browser.</summary>
    protected override void Start() => hasFBApp = false;

    public void openFacebook() => OpenFacebookAndroid();

    public void OpenFacebookAndroid() => WebLinks.Open(hasFBApp ? pageAppLink : pageAddress);

    public void openDiscord() => WebLinks.Open(discordAddress);
}

/*
 * Checks what the player is told when a link is pressed. The run's RecordingLinks plays the
 * device: while CanOpen is true it records the address, otherwise it calls the failure callback.
 * That failure is shown in the information popup once the popups are loaded, and as a pending
 * alert before that.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Shell.Settings;

/// <summary>A page the device cannot open is named to the player instead of failing without a word.</summary>
public sealed class LinkTests
{
    private const string Discord = "https://discord.gg/brakka";

    private static FBOpener SocialLinks(OverlayRun run) =>
        run.Host.Engine.Build(() =>
        {
            var links = new GameObject("Links");
            links.AddComponent<FBOpener>();
            return links;
        }).GetComponent<FBOpener>()!;

    [Fact]
    public void A_page_without_a_browser_to_open_it_shows_its_address_in_the_information_popup()
    {
        using var run = new OverlayRun();
        // Has to be set before the press, because the opener looks at it at the moment it is asked
        // to open an address.
        run.Run.Links.CanOpen = false;
        SocialLinks(run).openDiscord();
        run.Host.Step();

        Assert.True(run.Information.IsOpen);
        Assert.Equal("Page not opened", run.TextOf(run.Information.headerText));
        Assert.Contains(Discord, run.TextOf(run.Information.descriptionText));
    }

    [Fact]
    public void A_page_that_opens_shows_nothing()
    {
        using var run = new OverlayRun();
        SocialLinks(run).openDiscord();
        run.Host.Step();

        // Compares the whole list, so an address opened twice would fail as well.
        Assert.Equal([Discord], run.Run.Links.Opened);
        Assert.False(run.Information.IsOpen);
    }

    [Fact]
    public void Before_the_popups_are_loaded_the_terms_links_tell_it_in_the_alert_window()
    {
        using var run = new ShellRun();
        run.Links.CanOpen = false;
        run.Boot();
        run.Host.RunFor(1);
        var screen = run.Find<LoadingScreen>()!;

        // The click's result is asserted so that a changed object path fails here and not later as
        // a missing alert.
        Assert.True(new PointerDriver(run.Host).Click("SceneChanger/TransitionCanvas/Doors/TermsGate/Panel/Policy"));
        var alert = Assert.Single(run.Services.Alerts.Pending);
        Assert.Equal("Page not opened", alert.Title);
        Assert.Contains(screen.policyUrl, alert.Message);
    }
}

using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Expedition.Events;

/// <summary>
/// Writes data folders for looking at the red orcs' letters in the window (--data-dir): letter 2 waiting in the
/// mailbox with the meat for its mission, and the moment after that mission was won, before letter 3 comes.
/// </summary>
public sealed class RedOrcsScreenshotSaves : VillageTest
{
    public static string Folder(string name) => Path.Combine(Path.GetTempPath(), "brakka-redorcs-saves", name);

    [Theory]
    [InlineData("letter2", 1)]
    [InlineData("answered2", 0)]
    public void A_prepared_village_with_the_red_orcs_letter_loads_back_with_it(string name, int delivered)
    {
        var save = ScreenshotSaves.Progressed(5);
        (save.QuestsLvl, save.RedorcsLetter, save.RedOrcsDelivered, save.MeatAmount) = (10, 2, delivered, 12);
        PreparedDataFolder.WriteAndLoadBack(Folder(name), save);

        Assert.Equal((2, delivered, 10), (Save.RedorcsLetter, Save.RedOrcsDelivered, Save.QuestsLvl));
    }
}

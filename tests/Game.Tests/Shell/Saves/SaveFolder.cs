using System.Text;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Input;
using Brakka.Platform.Persistence;

namespace Brakka.Game.Tests.Shell.Saves;

/// <summary>A desktop data folder of a returning player, with helpers to write and read its save files as the game does.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brakka-saves-" + Guid.NewGuid().ToString("N"));

    public SaveFolder()
    {
        Directory.CreateDirectory(Path);
        File.WriteAllBytes(At("FirstTime"), SaveFraming.Frame("False"));
        File.WriteAllText(At(FilePreferenceStore.DefaultFileName), "{\"EULA\":1}");
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    public string At(string name) => System.IO.Path.Combine(Path, name);

    public string SavePath => At(globalVariables.SaveFileName);
    public string BackupPath => At(globalVariables.BackupFileName);

    public static byte[] FileOf(BrakkaSaveGame save) => FileOfJson(SaveGameJson.ToJson(save));

    public static byte[] FileOfJson(string json) => SaveFraming.Frame(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));

    public static BrakkaSaveGame Read(string path) =>
        SaveGameJson.FromUtf8(Convert.FromBase64String(SaveFraming.Unframe(File.ReadAllBytes(path))));

    public string[] DamagedCopies => Directory.GetFileSystemEntries(Path, globalVariables.SaveFileName + ".damaged-*");

    /// <summary>Starts the game on the folder and brings it to the village, closing every alert on the way; returns the alerts' texts.</summary>
    public static List<string> BootToTheVillage(ShellRun run)
    {
        var alerts = new List<string>();
        run.Boot();
        var finger = new PointerDriver(run.Host);
        Assert.True(run.Host.RunUntil(() =>
        {
            if (run.Find<NativeAlertView>() is { dialog.ActiveSelf: true } view)
            {
                alerts.Add(view.message!.Text);
                finger.Click("SceneChanger/AlertCanvas/Alert/Panel/Button");
            }
            return run.ActiveScene == StartQuitHandler.Village;
        }, 20));
        return alerts;
    }
}

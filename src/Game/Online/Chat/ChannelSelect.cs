/*
 * Lets the player pick a chat channel from a list and shows the pick on the button. Start gathers
 * the entries once; a tapped entry calls JoinChannel, which hands the name to the chat and updates
 * the button. Opening the list refreshes which entries are offered.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Chat;

/// <summary>The channel picker: "Global" always, and the channel of the player's language.</summary>
public class ChannelSelect : Behaviour
{
    public GameObject? channelGO;
    public ChatNewGui? chat;
    public Transform? channelList;
    public Channel[] channels = [];
    public bool isOpen;
    public Image? icon;

    /// <summary>The name of the channel on the picker's button.</summary>
    public Label? iconText;

    protected override void Start()
    {
        // Includes inactive entries, since CheckAvailableChannels can only switch on those held
        // here.
        if (channelList is not null) channels = channelList.GameObject.GetComponentsInChildren<Channel>(true).ToArray();
        SetInitialChannel();
    }

    public void SetInitialChannel()
    {
        var saved = globalVariables.save.Channel ?? ChatNewGui.GlobalChannel;
        var entry = channels.FirstOrDefault(c => c.GetNameStr() == saved);
        // A saved name without an entry leaves the button as it was.
        if (entry is not null) ShowPicked(entry.GetNameStr(), entry.GetImg());
        channelGO?.SetActive(false);
    }

    public void JoinChannel(string name, SpriteDrawing? img)
    {
        // A channel already held closes this picker through Close; one not yet held is only
        // requested, though the button names it at once.
        chat?.Subscribe([name]);
        ShowPicked(name, img);
    }

    public void ToggleChannelSelect()
    {
        // Read first, so the outcome holds even if closing the submenus clears isOpen.
        var wasOpen = isOpen;
        chat?.CloseSubMenus();
        if (wasOpen) return;
        isOpen = true;
        channelGO?.SetActive(true);
        CheckAvailableChannels();
    }

    public void CheckAvailableChannels()
    {
        foreach (var channel in channels) channel.GameObject.SetActive(IsChannelAvailable(channel.GetNameStr()));
    }

    /// <summary>
    /// A case-sensitive substring test: language "German" offers "German", not "german".
    /// </summary>
    public bool IsChannelAvailable(string name) =>
        name == ChatNewGui.GlobalChannel || AppServices.Current.Localization.CurrentLanguage.Contains(name, StringComparison.Ordinal);

    public void Close()
    {
        isOpen = false;
        channelGO?.SetActive(false);
    }

    private void ShowPicked(string name, SpriteDrawing? img)
    {
        if (icon is not null && img is not null) icon.Sprite = img;
        if (iconText is not null) iconText.Text = name;
    }
}

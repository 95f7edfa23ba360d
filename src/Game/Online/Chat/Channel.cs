using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Chat;

/// <summary>One entry of the channel picker; its object's name is the channel's name.</summary>
public class Channel : Behaviour
{
    public ChannelSelect? channelSelect;
    public Image? img;

    protected override void Awake() => img ??= GetComponent<Image>();

    public void OnChannel() => channelSelect?.JoinChannel(GetNameStr(), GetImg());

    public string GetNameStr() => GameObject.Name;

    public SpriteDrawing? GetImg() => img?.Sprite;
}

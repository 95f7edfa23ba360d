using System.Numerics;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// Where the hero stops in front of a talking boss on his first meeting with it: the boss speaks its introduction
/// while he stands, and the fight begins when it is done. A replay takes the post away and the boss does not speak.
/// </summary>
public sealed class BossSpeechPost : Behaviour
{
    public Func<bool> firstMeeting = () => true;
    public Action? silence;

    protected override void Start()
    {
        if (firstMeeting()) return;
        silence?.Invoke();
        Destroy(GameObject);
    }

    /// <summary>Seconds a speech lasts: the pause before its first line and every line's wait.</summary>
    public static float Length(IEnumerable<SpeechStep> steps) => 1 + steps.Sum(step => step.Wait);

    public static BossSpeechPost Place(float x, IReadOnlyList<SpeechStep> steps, Action speak, Action? silence, Func<bool> firstMeeting)
    {
        var post = new GameObject("BossSpeechPost") { Tag = WaitObject.TagName };
        post.Transform.Position = new Vector3(x, 0, 0);
        post.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestPropDrawings.WaitPost), SortingOrder = 12 });
        post.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.4f, 3), Offset = new Vector2(0, 1.5f) });
        var started = new Platform.UI.UiEvent();
        started.AddListener(speak);
        var ended = new Platform.UI.UiEvent();
        if (silence is not null) ended.AddListener(silence);
        post.Add(new WaitObject { waitTime = Length(steps), OnWaitStarted = started, OnWaitEnd = ended });
        return post.Add(new BossSpeechPost { firstMeeting = firstMeeting, silence = silence });
    }
}

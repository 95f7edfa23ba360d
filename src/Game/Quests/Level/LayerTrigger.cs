using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests.Level;

/// <summary>
/// Used up by the first body that enters: when that body is on its one layer it raises its event (and may take
/// the body with it).
/// </summary>
public class LayerTrigger : Behaviour, ITriggerEnter2D
{
    public UiEvent? _event;
    public int _layer;
    public bool destroyEnteringObject;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists()) return;
        if (other.GameObject.Layer == MathF.Log2(_layer))
        {
            _event?.Invoke();
            if (destroyEnteringObject) Destroy(other.GameObject);
        }
        Destroy(GameObject);
    }
}

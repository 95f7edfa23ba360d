using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>Adds a configured component and hands it back as its own type.</summary>
internal static class Adding
{
    public static T Add<T>(this GameObject gameObject, T component) where T : Component => (T)gameObject.AddComponent(component);
}

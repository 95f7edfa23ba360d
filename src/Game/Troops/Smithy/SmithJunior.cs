using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The smith's apprentice, whose lava pouring makes a sound.</summary>
public class SmithJunior : Behaviour
{
    /// <summary>Called by the pouring frame of the apprentice's animation.</summary>
    public void LavaGerausch() => Audio.PlayAt(SoundNames.Objects.LavaGiessen, Transform.Position, 1, Rand.Range(0.7f, 1.2f));
}

/*
 * Maps layer names to indexes in a 32-slot table and builds bit masks from them. Looking up an
 * unknown name claims a slot, and Mask looks its names up the same way, so the numbers of new
 * layers depend on the order of first use.
 */
namespace Brakka.Platform.Objects;

/// <summary>Named layers, numbered 0 to 31; names not yet known get the next free number.</summary>
public static class Layers
{
    private static readonly string?[] names = new string?[32];
    private static readonly object gate = new();

    public const int Default = 0;

    static Layers()
    {
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    public static int NameToLayer(string name)
    {
        lock (gate)
        {
            for (var i = 0; i < names.Length; i++)
                if (names[i] == name) return i;
            // New names start at 8, so slots 3, 6 and 7 stay empty and 24 new names fit before the
            // throw.
            for (var i = 8; i < names.Length; i++)
            {
                if (names[i] is not null) continue;
                names[i] = name;
                return i;
            }
        }
        throw new InvalidOperationException($"No free layer for '{name}'.");
    }

    public static string LayerToName(int layer) => names[layer] ?? "";

    public static int Mask(params string[] layerNames)
    {
        var mask = 0;
        // "UI" and "Water" give 32 | 16 = 48.
        foreach (var name in layerNames) mask |= 1 << NameToLayer(name);
        return mask;
    }

    public const int Everything = -1;
}

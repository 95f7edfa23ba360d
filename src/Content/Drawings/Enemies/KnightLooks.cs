/*
 * Holds the fixed set of knight appearances as immutable records, picked apart by colours, three
 * enums and a few optional traits. The positional parameters must be given for each look, while
 * the init-only properties fall back to a default unless an object initializer replaces them. The
 * looks are built once as static fields, and a list gathers them for code that walks through them
 * all.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Enemies;

public enum KnightHead { Visor, Horned, Crowned, Circlet, Hood, Rotten, Skull }

public enum KnightWeapon { Sword, Axe, Scythe }

public enum KnightShield { Kite, Round, Leaf, Broken, Bone }

/// <summary>What tells one kind of knight from another: metal and cloth colours, the head, the weapon and the shield.</summary>
public sealed record KnightLook(string Name, Color Metal, Color MetalShade, Color Cloth, Color ShieldField, Color ShieldMark,
    KnightHead Head, KnightWeapon Weapon, KnightShield Shield)
{
    public bool Cape { get; init; }
    public bool Robe { get; init; }
    /// <summary>
    /// Skin and Blade keep these defaults in Plain, Captain, Grubek and King; the other four looks
    /// replace both, so a change here reaches only those first four.
    /// </summary>
    public Color Skin { get; init; } = Color.FromHex("#F0C49A");
    public Color Blade { get; init; } = Color.FromHex("#DCE3EA");
    /// <summary>
    /// The neutral value is 1. Grubek at 1.18 and King at 1.08 are the only looks that depart from
    /// it.
    /// </summary>
    public float Bulk { get; init; } = 1f;
    /// <summary>How wide the figure is drawn; unlike the bulk it leaves the fighter's hit box alone.</summary>
    public float Slim { get; init; } = 1f;

    /// <summary>
    /// The five colours share one type, so swapping two still compiles: the order is metal, its
    /// shade, cloth, shield field, shield mark. Cloth and shield field are equal here.
    /// </summary>
    public static readonly KnightLook Plain = new("Knight", Color.FromHex("#AEB8C3"), Color.FromHex("#7C8794"), Color.FromHex("#3F6FB5"),
        Color.FromHex("#3F6FB5"), Color.FromHex("#F3EEE0"), KnightHead.Visor, KnightWeapon.Sword, KnightShield.Kite);

    public static readonly KnightLook Captain = new("Captain", Color.FromHex("#E9C25A"), Color.FromHex("#B68A2C"), Color.FromHex("#B8332A"),
        Color.FromHex("#B8332A"), Color.FromHex("#F6D36B"), KnightHead.Visor, KnightWeapon.Sword, KnightShield.Kite)
    { Cape = true };

    public static readonly KnightLook Grubek = new("Grubek", Color.FromHex("#B9865A"), Color.FromHex("#86593A"), Color.FromHex("#4E7A3A"),
        Color.FromHex("#6A4A2E"), Color.FromHex("#C9CED6"), KnightHead.Horned, KnightWeapon.Axe, KnightShield.Round)
    { Bulk = 1.18f };

    public static readonly KnightLook King = new("King", Color.FromHex("#C7CFD8"), Color.FromHex("#8E99A6"), Color.FromHex("#6B3A8E"),
        Color.FromHex("#6B3A8E"), Color.FromHex("#F2C230"), KnightHead.Crowned, KnightWeapon.Sword, KnightShield.Kite)
    { Cape = true, Bulk = 1.08f };

    public static readonly KnightLook ElvKing = new("ElvKing", Color.FromHex("#D7E4DA"), Color.FromHex("#98B0A0"), Color.FromHex("#2F7D4F"),
        Color.FromHex("#2F7D4F"), Color.FromHex("#E8F3C8"), KnightHead.Circlet, KnightWeapon.Sword, KnightShield.Leaf)
    { Cape = true, Skin = Color.FromHex("#F3D7B8"), Blade = Color.FromHex("#E6F6F0") };

    public static readonly KnightLook ElfGuard = new("ElfGuard", Color.FromHex("#D3DDC8"), Color.FromHex("#8EA58A"), Color.FromHex("#3F8A52"),
        Color.FromHex("#3F8A52"), Color.FromHex("#E6C45A"), KnightHead.Hood, KnightWeapon.Sword, KnightShield.Leaf)
    { Skin = Color.FromHex("#F3D7B8"), Blade = Color.FromHex("#E6F6F0"), Slim = 0.84f };

    public static readonly KnightLook Zombie = new("Zombie", Color.FromHex("#8C7A66"), Color.FromHex("#62554A"), Color.FromHex("#5B5E3A"),
        Color.FromHex("#6E5A44"), Color.FromHex("#9B8B70"), KnightHead.Rotten, KnightWeapon.Sword, KnightShield.Broken)
    { Skin = Color.FromHex("#9DB08A"), Blade = Color.FromHex("#A79A86") };

    /// <summary>
    /// Cloth repeats the metal colour, so the robe and the metal are given one dark tone.
    /// </summary>
    public static readonly KnightLook Death = new("Death", Color.FromHex("#2E2A36"), Color.FromHex("#1C1922"), Color.FromHex("#2E2A36"),
        Color.FromHex("#3A3544"), Color.FromHex("#E9E2CF"), KnightHead.Skull, KnightWeapon.Scythe, KnightShield.Bone)
    { Robe = true, Skin = Color.FromHex("#EDE6D2"), Blade = Color.FromHex("#C8D0D8") };

    /// <summary>
    /// Must stay below the looks: static initializers run in textual order, and a look declared
    /// after this list would still be null when the list is filled.
    /// </summary>
    public static readonly IReadOnlyList<KnightLook> All = [Plain, Captain, Grubek, King, ElvKing, ElfGuard, Zombie, Death];
}

namespace Brakka.Platform.Objects;

/// <summary>
/// Callbacks made once per object and kept in a field of it, so that handing one to a tween or a delayed call
/// again and again makes nothing new. A clone's copy of the field still holds its original's delegate; the
/// clone then makes its own.
/// </summary>
public static class KeptDelegates
{
    /// <summary>The delegate in <paramref name="field"/> if it was made for <paramref name="owner"/>, else a new one
    /// from <paramref name="make"/> (a static lambda naming a method of the owner), kept there.</summary>
    public static TDelegate Kept<TOwner, TDelegate>(this TOwner owner, ref TDelegate? field, Func<TOwner, TDelegate> make)
        where TOwner : class
        where TDelegate : Delegate =>
        field is not null && ReferenceEquals(field.Target, owner) ? field : field = make(owner);
}

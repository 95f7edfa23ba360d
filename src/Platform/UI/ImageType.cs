namespace Brakka.Platform.UI;

public enum ImageType
{
    Simple,

    /// <summary>Only <see cref="Image.FillAmount"/> of the image shows, as set by its fill method and origin.</summary>
    Filled,
}

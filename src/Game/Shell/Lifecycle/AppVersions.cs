namespace Brakka.Game.Shell.Lifecycle;

/// <summary>Dotted version numbers compared part by part, a missing part counting as 0 (so 1.2 equals 1.2.0).</summary>
public static class AppVersions
{
    public static int Compare(Version a, Version b)
    {
        int[] left = [a.Major, a.Minor, Math.Max(0, a.Build), Math.Max(0, a.Revision)];
        int[] right = [b.Major, b.Minor, Math.Max(0, b.Build), Math.Max(0, b.Revision)];
        for (var i = 0; i < left.Length; i++)
            if (left[i] != right[i]) return left[i].CompareTo(right[i]);
        return 0;
    }
}

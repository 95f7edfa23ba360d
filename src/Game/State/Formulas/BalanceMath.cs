namespace Brakka.Game.State.Formulas;

/// <summary>The roundings of the balancing formulas; every tie goes to the even neighbour.</summary>
internal static class BalanceMath
{
    public static double Round(double value) => Math.Round(value, MidpointRounding.ToEven);

    public static int RoundToInt(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    public static int CeilToInt(float value) => (int)Math.Ceiling(value);
}

/// <summary>Writes large numbers short, with one decimal and a letter for the magnitude: 12345 is 12.3K.</summary>
public static class NumberFormatExtensions
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q", "Qu", "S", "Se", "O", "N", "D"];

    /// <summary>A negative number keeps all its digits.</summary>
    public static string ToFormatNumber(this float number)
    {
        var (scaled, suffix) = number < 0 ? (number, "") : Shorten(number);
        return float.IsInteger(scaled) ? $"{(double)scaled:0}{suffix}" : $"{scaled:0.#}{suffix}";
    }

    public static string ToFormatNumber(this int number) => ((float)number).ToFormatNumber();

    internal static (float Scaled, string Suffix) Shorten(float number)
    {
        var divisions = 0;
        for (; MathF.Abs(number) >= 1000 && divisions < Suffixes.Length - 1; divisions++)
        {
            number /= 1000;
        }

        return (number, Suffixes[divisions]);
    }
}

namespace Engine.Desktop;

/// <summary>Pays for the first SVG and the first glyph on other threads, while the window opens.</summary>
internal static class WarmUp
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="rotate(5)" stroke="#000" stroke-width="1" stroke-linejoin="round" opacity="0.5">
            <rect width="6" height="6" rx="2" fill="url(#g)"/><circle cx="4" cy="4" r="2"/><path d="M1 1Q4 0 6 6a1 1 0 0 1 1 1z" fill="none"/>
          </g>
        </svg>
        """;

    // A failure here is not lost: the first real picture or label meets it again.
    public static void Begin()
    {
        Task.Run(() => SvgPictures.Rasterise(new SvgSprite("Sample", new(8), () => Sample), 8, 8).Dispose());
        Task.Run(() => Typeface.Advance('A', 'V'));
    }
}

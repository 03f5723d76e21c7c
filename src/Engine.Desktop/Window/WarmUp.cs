namespace Engine.Desktop;

/// <summary>Does on other threads, while the window opens, what is slow the first time. A failure here is met again by the real thing.</summary>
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

    public static void Begin()
    {
        Task.Run(() => SvgPictures.Rasterise(new SvgSprite("Sample", new(8), () => Sample), 8, 8).Dispose());
        Task.Run(() => Typeface.Advance('A', 'V'));
    }

    /// <summary>Plays a game's first frame unseen and unsaved, to compile its code and make its models. No other run may start until it ends.</summary>
    public static Task Rehearse(Func<GameDefinition> game) => Task.Run(() =>
    {
        using var run = new Run(game, new());
        run.Step(0);
        var sprites = new DrawList().Build().Select(item => (item.Source as Image)?.Sprite).Distinct().ToList();
        Task.Run(() => Preloader.Prepare(sprites.OfType<SvgSprite>()));
        Preloader.Prepare(sprites.OfType<PortraitSprite>());
    });
}

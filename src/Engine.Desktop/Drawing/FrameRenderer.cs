namespace Engine.Desktop;

/// <summary>Draws the current run. A frame is first composed, which makes any missing pictures, and then drawn in one go.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly MeshPainter _meshes;
    private readonly PictureCache _pictures;
    private readonly WorldPass _world;
    private readonly QuadBatch _quads;
    private readonly FlatPass _flat;
    private readonly SpriteBatch _copier;
    private RenderTarget2D? _worldPicture;
    private Letterbox _view;
    private (int World, int Flat)? _fingerprints;
    private bool _isWorldStale;

    public FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _meshes = new(device);
        _pictures = new(device, new PortraitStudio(device, _meshes));
        _world = new(device, _meshes, _pictures);
        _quads = new(device, DepthStencilState.None);
        _flat = new(_quads, _pictures);
        _copier = new(device, capacity: 1);
    }

    /// <summary>Works out the frame, and says whether it is worth drawing.</summary>
    public bool Compose(Letterbox view)
    {
        _view = view;
        _pictures.Trim();
        AnimationController.PoseAll();
        _world.Compose(OrthographicCamera.Main);
        _flat.Compose(OrthographicCamera.Main, view.PixelsPerUnit);

        // While time runs something always moves, so only a paused game is worth comparing.
        var before = _fingerprints;
        _fingerprints = Time.Scale == 0 ? Fingerprints() : null;
        _isWorldStale |= _fingerprints is null || _fingerprints.Value.World != before?.World;

        // A coin that spins on behind the pause panel is no reason to draw, until something in front of it moves too.
        return _fingerprints is null || _fingerprints.Value.Flat != before?.Flat;
    }

    public void Draw()
    {
        if (_isWorldStale && !_world.IsBlank)
        {
            DrawWorld();
        }

        _isWorldStale = false;
        _device.Clear(Xna.Color.Black);
        _device.Viewport = new(_view.X, _view.Y, _view.Width, _view.Height);
        if (!_world.IsBlank)
        {
            _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
            _copier.Draw(_worldPicture, Xna.Vector2.Zero, Xna.Color.White);
            _copier.End();
        }

        _quads.Draw();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { _worldPicture, _copier, _quads, _world, _pictures, _meshes })
        {
            part?.Dispose();
        }
    }

    private (int World, int Flat) Fingerprints()
    {
        var (world, flat) = (new HashCode(), new HashCode());
        world.Add(_view);
        flat.Add(_view);
        _world.AddTo(ref world);
        _quads.AddTo(ref flat);
        return (world.ToHashCode(), flat.ToHashCode());
    }

    private void DrawWorld()
    {
        if (_worldPicture is null || (_worldPicture.Width, _worldPicture.Height) != (_view.Width, _view.Height))
        {
            _worldPicture?.Dispose();
            _worldPicture = MeshPainter.NewTarget(_device, _view.Width, _view.Height);
        }

        _device.SetRenderTarget(_worldPicture);
        _world.Draw();
        _device.SetRenderTarget(null);
    }
}

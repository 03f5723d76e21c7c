using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Takes the pictures of portrait sprites.</summary>
internal sealed class PortraitStudio(GraphicsDevice device, MeshPainter meshes)
{
    // The lights lean towards the camera, so that a face is as bright as the ground is in the world.
    private static readonly Quaternion LightTilt = Rotations.Euler(-38, 0, 0);

    public SKBitmap Shoot(PortraitSprite portrait, int width, int height)
    {
        var model = portrait.Model;
        var rotation = Rotations.Euler(portrait.ViewAngles);
        var eye = portrait.Focus - Vector3.Transform(Vector3.UnitZ, rotation) * OrthographicCamera.FarClip / 2;
        var halfSize = new Vector2(portrait.Size.X / portrait.Size.Y, 1) * portrait.ViewSize;

        using var target = MeshPainter.NewTarget(device, width, height);
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Transparent);
        meshes.Begin(new Viewpoint(eye, rotation, halfSize), rotation * LightTilt);
        meshes.Draw(new(model, Matrix4x4.Identity, Color.White, IsUnlit: false, Depth: 0));
        device.SetRenderTarget(null);
        meshes.Forget(model);

        var bitmap = Atlas.NewBitmap(width, height);
        var pixels = new byte[bitmap.ByteCount];
        target.GetData(pixels);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }
}

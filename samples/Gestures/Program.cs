/*
 * Opens a desktop window with one scene, which GestureScene.Build fills when it is run.
 */
using Engine.Desktop;
using Gestures;

return DesktopHost.Play(
    new() { Title = "Gesture Playground", SaveFolderName = "GesturePlayground", Icon = Look.Knob },
    () => new([new("Gestures", GestureScene.Build)]));

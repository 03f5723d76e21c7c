using Desktop.Probe;
using Engine.Desktop;

// With a path, saves a picture of the scene there; without one, plays it and prints what is clicked.
if (args is not [var path])
{
    return DesktopHost.Play(new() { Title = "Probe", SaveFolderName = "Probe" }, ProbeScene.Game);
}

using var window = new GameWindow("Probe", 740, 960);
using var run = new Run(ProbeScene.Game, new() { Log = entry => Console.Error.WriteLine(entry.Message) });
run.Step(0);
window.SavePng(path);
return 0;

/*
 * Starts the game in a desktop window and returns its exit code.
 */
using CrosswalkClash.Content;
using CrosswalkClash.Content.Art;
using Engine.Desktop;

return DesktopHost.Play(new() { Title = "Crosswalk Clash", SaveFolderName = "CrosswalkClash", Icon = Sprites.AppIcon }, CrosswalkGame.Create);

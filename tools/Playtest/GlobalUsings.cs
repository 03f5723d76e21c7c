global using CrosswalkClash.Content;
global using CrosswalkClash.Playtest.Players;
global using CrosswalkClash.Playtest.Verbs;

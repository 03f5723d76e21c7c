global using CrosswalkClash.Content.Art;
global using CrosswalkClash.Content.Models;
global using CrosswalkClash.Content.Sound;
global using CrosswalkClash.Content.Tuning;
global using CrosswalkClash.Content.Widgets;

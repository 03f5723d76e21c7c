global using CrosswalkClash.Content.Tuning;

global using Playtest.Drivers;

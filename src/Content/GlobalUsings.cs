global using Content.Models;
global using Content.World;

global using Content.Models;
global using Content.World;
global using Content.Ui;

global using Content.Catalogues;
global using Content.Loading;
global using Content.Models;
global using Content.Pier;
global using Content.Scenes;
global using Content.Ui;
global using Content.Vehicle;
global using Content.World;

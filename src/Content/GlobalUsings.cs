global using Content.Models;

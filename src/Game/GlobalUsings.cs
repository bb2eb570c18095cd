global using Game.Core;
global using Game.Dev;
global using Game.Hero;
global using Game.Profiles;
global using Game.Serializable;
global using Game;
global using Game.Terrain;

global using Playtest;
global using Tests.Fixtures;
global using Xunit;

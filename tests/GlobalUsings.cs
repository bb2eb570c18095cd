global using Playtest;
global using Xunit;

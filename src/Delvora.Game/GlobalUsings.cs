global using Delvora.Game.Art;

global using Delvora.Game.Art;
global using Delvora.Game.Scenes;
global using Delvora.Game.UI;

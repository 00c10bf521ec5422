global using Delvora.Engine.Audio;
global using Delvora.Engine.Events;
global using Delvora.Engine.Graphics;
global using Delvora.Engine.Hosting;
global using Delvora.Engine.Maths;
global using Delvora.Engine.Scenes;
global using Delvora.Engine.Storage;
global using Delvora.Engine.Timing;

global using Delvora.Desktop.Rendering;
global using Delvora.Desktop.Window;

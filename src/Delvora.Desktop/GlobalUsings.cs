global using Delvora.Desktop.Overlay;
global using Delvora.Desktop.Rendering;
global using Delvora.Desktop.Window;

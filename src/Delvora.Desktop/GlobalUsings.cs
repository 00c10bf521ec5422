global using Delvora.Desktop.Audio;
global using Delvora.Desktop.Input;
global using Delvora.Desktop.Overlay;
global using Delvora.Desktop.Phone;
global using Delvora.Desktop.Rendering;
global using Delvora.Desktop.Running;
global using Delvora.Desktop.Window;

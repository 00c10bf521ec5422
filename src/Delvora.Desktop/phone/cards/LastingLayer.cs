namespace Delvora.Desktop.Phone;

/// <summary>Puts a layer of the interface over whichever scene is running, and over those that follow it.</summary>
internal static class LastingLayer
{
    public static UiRect Show(UiRect layer)
    {
        layer.SurvivesSceneLoads = true;
        Host.Current.Scene.Add(layer);
        return layer;
    }
}

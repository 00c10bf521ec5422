namespace Delvora.Game.Spare;

/// <summary>A description that pops up at a point for a few seconds.</summary>
public sealed class DescriptionPanelUI(SceneObject descriptionPanel, Text descriptionText) : Component
{
    /// <summary>Seconds that a description stays up.</summary>
    public const float ShowTime = 4;

    /// <summary>Seconds that the panel takes to pop up or away.</summary>
    public const float PopTime = 0.3f;

    // The timer of an earlier showing must not hide a later one.
    private const float ShortestShowTime = 3.8f;

    private readonly SceneObject _descriptionPanel = descriptionPanel;
    private readonly Text _descriptionText = descriptionText;
    private Routine? _pop;
    private Routine? _switchOff;
    private float _startTime;

    public void ShowDescriptionPanel(Vector3 position, string description)
    {
        StopRoutines();
        _descriptionPanel.LocalScale = Vector3.Zero;
        Owner.Position = position;
        _descriptionText.Value = description;
        _startTime = Host.Clock.Now;
        _descriptionPanel.Active = true;
        _pop = Run(QuorLibrary.PopScaleFromZero(_descriptionPanel, PopTime));
        VibrateSystem.TryToHaptic(VibrationKinds.Click);
        CallLater(HideDescriptionPanel, ShowTime);
    }

    public void HideDescriptionPanel()
    {
        if (Host.Clock.Now - _startTime < ShortestShowTime)
            return;

        StopRoutines();
        _pop = Run(QuorLibrary.PopScaleToZero(_descriptionPanel, PopTime));
        _switchOff = Run(QuorLibrary.Deactivate(_descriptionPanel, PopTime));
    }

    public void HideImmediately()
    {
        _startTime = float.MinValue;
        HideDescriptionPanel();
    }

    private void StopRoutines()
    {
        _pop?.Stop();
        _switchOff?.Stop();
    }
}

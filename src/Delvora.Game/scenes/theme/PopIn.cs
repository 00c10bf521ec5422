namespace Delvora.Game.Scenes;

/// <summary>Springs its object to full size whenever it is switched on.</summary>
public sealed class PopIn(float fromScale = 0.85f) : Component
{
    private const float Duration = 0.25f;

    private readonly float _fromScale = fromScale;

    protected override void OnEnable()
    {
        Owner.KillTweens();
        Owner.LocalScale = new(_fromScale);
        Owner.ScaleTo(1, Duration).Eased(Ease.OutBack).OnRealTime();
    }
}

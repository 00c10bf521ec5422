/*
 * A click flips IsOn, whose setter stores the new state before raising Changed, so listeners read
 * the current value.
 */
namespace Delvora.Engine.UI;

/// <summary>A button that holds on or off.</summary>
public sealed class Toggle : Button
{
    public Signal Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.Raise();
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}

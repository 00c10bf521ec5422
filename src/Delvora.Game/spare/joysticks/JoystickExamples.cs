namespace Delvora.Game.Spare;

/// <summary>Sets a joystick's mode and axes from the choices of two lists.</summary>
public sealed class JoystickSetterExample(VariableJoystick variableJoystick, Image background, Sprite[] axisSprites) : Component
{
    public void ModeChanged(int index)
    {
        if ((JoystickType)index is JoystickType.Fixed or JoystickType.Floating or JoystickType.Dynamic)
            variableJoystick.SetMode((JoystickType)index);
    }

    public void AxisChanged(int index)
    {
        if (!Enum.IsDefined((AxisOptions)index))
            return;

        variableJoystick.AxisOptions = (AxisOptions)index;
        background.Sprite = axisSprites[index];
    }
}

/// <summary>Marks the object that a joystick would steer; it does nothing itself.</summary>
public sealed class JoystickPlayerExample : Component;

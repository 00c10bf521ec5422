namespace Delvora.Game.Scenes;

/// <summary>The snack stand and the charger, and the rules for the stamina that they refill.</summary>
public static class RefillStations
{
    // The tune is at full strength at the counter, and gone on the far side of the plot.
    private const float RadioNear = 3;
    private const float RadioFar = 22;

    public static SceneObject Build(GameSettings settings) => new("Refills")
    {
        new StaminaHandler(settings.Stamina, settings.Drills),
        SnackStand(settings.Stamina),
        Charger(settings.Stamina),
    };

    private static SceneObject SnackStand(StaminaSettingsSO settings)
    {
        var body = new StationBody("Snack stand", SnackStandModel.Model, YardLayout.SnackStand);
        var radio = new AudioSource
        {
            Clip = Sounds.RadioTune,
            Loop = true,
            PlayOnEnable = true,
            IsPositional = true,
            MinDistance = RadioNear,
            MaxDistance = RadioFar,
        };
        body.Root.Add(new SceneObject("Radio", SnackStandModel.Radio) { radio });
        return body.Root.Add(new StaminaStation(body.View, settings, radio, body.Sign)).Owner;
    }

    private static SceneObject Charger(StaminaSettingsSO settings)
    {
        var body = new StationBody("Charger", ChargerModel.Model, YardLayout.Charger);
        body.Sign.Value = Localization.Get("DrillStaminaStation_Sign");
        return body.Root.Add(new DrillStaminaStation(body.View, settings, body.Model)).Owner;
    }
}

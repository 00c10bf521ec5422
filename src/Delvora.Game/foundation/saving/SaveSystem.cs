namespace Delvora.Game.Foundation;

/// <summary>Owns the live record: reads it at start-up and again for the game scene, and writes it when asked.</summary>
public sealed class SaveSystem(SaveRepair repair) : SingletonBehaviourDontDestroy<SaveSystem>
{
    /// <summary>The record's key inside the save file.</summary>
    public const string FileName = "DelvoraGame.kestrowe";

    /// <summary>Owners of world state copy it into the record, and the terrain stores itself with it.</summary>
    public static readonly Signal OnPrepareToSave = new();

    /// <summary>A save has been written; true asks for the notice.</summary>
    public static readonly Signal<bool> OnSave = new();

    public static readonly Signal<SaveData> OnFinishLoading = new();

    private readonly SaveRepair _repair = repair;
    private SaveData _data = new();

    public static SaveData Data => Instance._data;
    public static PlayerResourceData Resources => Data.Resources;
    public static ShopData ShopData => Data.Shop;
    public static AdsData Ads => Data.Ads;
    public static SettingsData Settings => Data.Settings;

    /// <summary>False if it could not be written; the old files stand, and the player is told.</summary>
    public static bool Save(bool showMessageAboutSave)
    {
        // A record with a part of the world missing or stale would put the player and the finds in a hole that was never dug,
        // or bring back what was already spent.
        if (!OnPrepareToSave.TryRaise())
        {
            Log.Warning("The save was not made: a part of the world could not be stored.");
            Host.Saves.Abandon();
            return false;
        }

        CopyPlayerLocation();
        if (!Host.Saves.Save(FileName, Data))
            return false;

        OnSave.Raise(showMessageAboutSave);
        return true;
    }

    public void Load() => _data = _repair.Apply(Host.Saves.Load(FileName, new SaveData()));

    protected override void AfterInit()
    {
        Load();
        base.AfterInit();
    }

    protected override void OnEnable()
    {
        Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
        Listen(GameController.OnLoadScene, OnLoadScene);
    }

    private void OnLoadScene(SceneNames scene)
    {
        Load();
        if (_data.Location.Position != Vector3.Zero)
            SetPlayerLocation();
        OnFinishLoading.Raise(_data);
    }

    private static void OnExitMiniGame(MiniGames type)
    {
        if (type is MiniGames.Sell or MiniGames.Buy && !Tutorial.IsActive)
            Save(showMessageAboutSave: false);
    }

    private static void SetPlayerLocation()
    {
        var location = Data.Location;
        PlayerManager.Instance.Controller.Restore(location.Position, location.CharacterRotationY, location.CameraRotationX);
    }

    private static void CopyPlayerLocation()
    {
        var (location, player) = (Data.Location, PlayerManager.Instance.Controller);
        location.Position = player.Controller.Owner.Position;
        location.CharacterRotation = new(0, player.Controller.Owner.Euler.Y, 0);
        location.CameraRotation = new(player.CameraTransform.Euler.X, 0, 0);
        location.Scene = GameController.Scene;
    }
}

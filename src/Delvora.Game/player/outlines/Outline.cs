namespace Delvora.Game.Player;

/// <summary>
/// A coloured rim round an object. While it is on, the object's meshes are drawn twice more: as a mask, and as a widened shell.
/// </summary>
public sealed partial class Outline(MeshView[]? definedRenderers = null) : Component
{
    public const float LongestStartDelay = 1;

    private const string ColorProperty = "_OutlineColor", WidthProperty = "_OutlineWidth", DepthTestProperty = "_ZTest";
    private const int LessOrEqual = 4, Greater = 5, Always = 8;

    private readonly bool _useDefinedRenderers = definedRenderers is not null;
    private readonly List<IContainsLookEffect> _additionalEffectsOnLooking = [];
    private readonly Material outlineMaskMaterial = new(Shading.OutlineMask) { Name = "OutlineMask (Instance)" };
    private readonly Material outlineFillMaterial = new(Shading.OutlineFill) { Name = "OutlineFill (Instance)" };
    private readonly List<Mesh> bakeKeys = [];
    private readonly List<ListVector3> bakeValues = [];
    private MeshView[] _definedRenderers = definedRenderers ?? [];
    private MeshView[] renderers = [];
    private Mode outlineMode;
    private Color outlineColor = Color.White;
    private float outlineWidth = 2;
    private bool _isEnabled;
    private bool _isInitialized;
    private bool _missedInitialization;

    /// <summary>Where the outline shows, with regard to what stands in front of its object.</summary>
    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        SilhouetteOnly,
    }

    public Mode OutlineMode
    {
        get => outlineMode;
        set => (outlineMode, NeedsUpdate) = (value, true);
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set => (outlineColor, NeedsUpdate) = (value, true);
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set => (outlineWidth, NeedsUpdate) = (value, true);
    }

    public bool IsOn => _isEnabled;

    // The frame step only passes a change of settings on to the materials, so it sleeps until there is one.
    private bool NeedsUpdate
    {
        get => !IsIdle;
        set => IsIdle = !value;
    }

    /// <summary>For an outline that has not initialised yet; afterwards set <see cref="OutlineColor"/>.</summary>
    public void SetColor(Color color) => outlineColor = color;

    /// <summary>Ignored until the outline has initialised, within a second of its start.</summary>
    public void EnableOutline()
    {
        if (!_isInitialized || _isEnabled)
            return;

        _isEnabled = true;
        foreach (var renderer in renderers)
            renderer.Materials.AddRange(outlineMaskMaterial, outlineFillMaterial);
        _additionalEffectsOnLooking.ForEach(static effect => effect.OnStartLook());
    }

    public void DisableOutline()
    {
        if (!_isEnabled)
            return;

        _isEnabled = false;
        foreach (var renderer in renderers)
        {
            renderer.Materials.Remove(outlineMaskMaterial);
            renderer.Materials.Remove(outlineFillMaterial);
        }

        _additionalEffectsOnLooking.ForEach(static effect => effect.OnFinishLook());
    }

    protected override void OnEnable()
    {
        // A pooled object may have been on the shelf when its turn came.
        if (_missedInitialization)
            DelayedInitialize();
    }

    // Spread out, so that a sceneful of outlines does not prepare its meshes in one frame.
    protected override void OnStart() => CallLater(DelayedInitialize, Host.Random.Between(0, LongestStartDelay));

    protected override void OnFrame()
    {
        if (!NeedsUpdate)
            return;

        NeedsUpdate = false;
        if (_isInitialized)
            UpdateMaterialProperties();
    }

    private void DelayedInitialize()
    {
        _missedInitialization = !Owner.Active;
        if (_missedInitialization)
            return;

        renderers = _useDefinedRenderers
            ? _definedRenderers
            : [.. Owner.GetInChildren<MeshView>().Where(view => view.Owner.Active)];
        LoadSmoothNormals();
        (NeedsUpdate, _isInitialized) = (true, true);
    }

    // A mesh keeps its smoothed normals, so each is prepared once however many objects share it.
    private void LoadSmoothNormals()
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is { SmoothNormals: null } mesh)
                mesh.SmoothNormals = FindBaked(mesh) ?? mesh.ComputeSmoothNormals();
        }
    }

    // Normals baked ahead of time win over computing them; nothing in the game bakes any yet.
    private Vector3[]? FindBaked(Mesh mesh) => bakeKeys.IndexOf(mesh) is >= 0 and var index ? bakeValues[index].data : null;

    private void UpdateMaterialProperties()
    {
        var (maskTest, fillTest, width) = outlineMode switch
        {
            Mode.OutlineAll => (Always, Always, outlineWidth),
            Mode.OutlineVisible => (Always, LessOrEqual, outlineWidth),
            Mode.OutlineHidden => (Always, Greater, outlineWidth),
            Mode.OutlineAndSilhouette => (LessOrEqual, Always, outlineWidth),
            _ => (LessOrEqual, Greater, 0),
        };
        outlineMaskMaterial.Numbers[DepthTestProperty] = maskTest;
        outlineFillMaterial.Numbers[DepthTestProperty] = fillTest;
        outlineFillMaterial.Numbers[WidthProperty] = width;
        outlineFillMaterial.Colors[ColorProperty] = outlineColor;
    }

    /// <summary>The smoothed normals of one mesh.</summary>
    private sealed record ListVector3(Vector3[] data);
}

/*
 * Builds a grid of water tiles once, then follows events: a loaded level picks a preset, which is
 * kept in the three current fields and written to the materials, the fog and the tiles' scenery.
 * Rage writes over the water and sky without touching those fields, so a restart or the end of
 * rage can go back to them. A preset therefore has to be set before either happens. Update works
 * apart from this and moves the rows of tiles as the camera pointer advances.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Dresses sky, water and road for each level and for rage, and keeps the water under the camera.</summary>
public sealed class EnvironmentController : Controller, IUpdatable
{
    private const string WaterObjectName = "WaterSample";

    private static readonly ShaderProperty Hue = "_Hue";
    private static readonly ShaderProperty RippleColor = "_RippleColor";
    private static readonly ShaderProperty WaveSpeed = "_WaveSpeed";
    private static readonly ShaderProperty SpeedX = "_SpeedX";
    private static readonly ShaderProperty SpeedY = "_SpeedY";
    private static readonly ShaderProperty Paving = "_Paving";

    private readonly EnvironmentView _view;
    private readonly GameModel _model;
    private readonly EnvironmentSettings _settings;
    private readonly EnvironmentPreset[] _presets;
    private readonly List<(WaterView Tile, int GridZ)> _waterSamples = [];
    private readonly Material _waterMaterial;
    private WaterPreset _currentWaterPreset;
    private SkyPreset _currentSkyPreset;
    private PathPreset _currentPathPreset;
    /// <summary>
    /// No clamped row equals -1, so the first Update always places the tiles.
    /// </summary>
    private int _waterRow = -1;

    public EnvironmentController(EnvironmentView view, GameModel model, EnvironmentSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _presets = settings.GetEnvironmentPresets();
        // All tiles share this one copy, so a single write recolours them together and the
        // settings' own material stays as it was.
        _waterMaterial = settings.WaterMaterial.Copy();
        BuildWater();

        AddListener(LevelEvents.Loaded, () => SetPreset(ChoosePreset()));
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.EnvironmentChanged, SetPreset);
        AddListener(RageModeEvents.Enter, OnRageEnter);
        AddListener(RageModeEvents.Exit, OnRageExit);
        AddListener(BigBossEvents.Reached, TurnSun);
    }

    public void Update(float dt)
    {
        var size = _settings.WaterSampleSize;
        // The row changes once per tile length and never drops below 0. With a size of 10 and four
        // rows, z = 25 gives row 3, and the tiles stand at 10, 20, 30 and 40.
        var row = Math.Max(0, Maths.FloorToInt((size + _model.CameraPointerPosition.Z) / size));
        if (row == _waterRow)
            return;

        _waterRow = row;
        foreach (var (tile, gridZ) in _waterSamples)
            tile.Node.SetZ(GetRowZ(row + gridZ));
    }

    protected override void OnApplicationQuit()
    {
        // The sky and road materials belong to the settings and are written in place, so the
        // defaults go back into them on quitting.
        ApplyWater(_settings.DefaultWaterPreset);
        ApplySky(_settings.DefaultSkyPreset);
        ApplyPath(_settings.DefaultPathPreset);
    }

    /// <summary>Turns a colour about the grey axis, by a fraction of a full turn.</summary>
    private static Color RotateHue(Color color, float turns)
    {
        // Greys lie on the axis and don't change. The sum of the channels is kept, but one channel
        // can leave 0 to 1: half a turn takes red (1, 0, 0) to about (-0.33, 0.67, 0.67).
        var turned = Rotations.AngleAxis(turns * 360, Vector3.Normalize(Vector3.One)).Rotate(color.ToVector().AsVector3());
        return new Color(turned.X, turned.Y, turned.Z);
    }

    private float GetRowZ(int row) => _settings.WaterSampleSize * (row - _settings.WaterGridSizeZ * 0.5f);

    private void BuildWater()
    {
        for (var column = 0; column < _settings.WaterGridSizeX; column++)
        {
            // Centres the columns on x = 0: three of size 10 stand at -10, 0 and 10.
            var x = _settings.WaterSampleSize * (column - (_settings.WaterGridSizeX - 1) * 0.5f);
            for (var row = 0; row < _settings.WaterGridSizeZ; row++)
            {
                var tile = _settings.WaterPrefab.Instantiate(_view.WaterContainer);
                tile.Node.Name = WaterObjectName;
                tile.Node.Position = new Vector3(x, _settings.WaterPositionY, GetRowZ(row));
                tile.MeshRenderer.SharedMaterial = _waterMaterial;
                _waterSamples.Add((tile, row));
            }
        }
    }

    private EnvironmentPreset ChoosePreset()
    {
        if (_model.IsGemRushMode)
            return new EnvironmentPreset(_settings.GemRushWaterPreset, _settings.GemRushSkyPreset, _settings.GemRushPathPreset);
        if (_model.IsBigBossMode)
            return new EnvironmentPreset(_settings.LavaWaterPreset, _settings.YellowSkyPreset, _settings.LavaPathPreset);

        // Integer division: with a step of 5, levels 0 to 4 give 0, and level 20 gives 4, past the
        // four presets, hence the looped lookup.
        return _presets.GetLooped(App.IsLevelEditorMode ? 0 : _model.Level / _settings.ChangePresetLevelStep);
    }

    private void SetPreset(EnvironmentPreset preset)
    {
        (_currentWaterPreset, _currentSkyPreset, _currentPathPreset) = preset;
        foreach (var (tile, _) in _waterSamples)
            tile.SetScenery(_currentWaterPreset.Scenery);

        ResetState();
    }

    private void ResetState()
    {
        // A sun turn or rage fade still running would overwrite the values set below on its next
        // step.
        StopAllRoutines();
        _view.SetSunRotation(_settings.DefaultSunRotation);
        ApplyWater(_currentWaterPreset);
        ApplySky(_currentSkyPreset);
        ApplyPath(_currentPathPreset);
    }

    private void TurnSun() => StartRoutine(Tweener.TweenUnscaled(
        _settings.SunRotationTime,
        progress => _view.SetSunRotation(Maths.Lerp(_settings.DefaultSunRotation, _settings.BigBossSunRotation, progress))));

    private void OnRageEnter()
    {
        if (_model.IsGemRushMode)
            return;

        ApplySky(_settings.GemRushSkyPreset);
        ApplyWater(_settings.GemRushWaterPreset);
    }

    private void OnRageExit()
    {
        if (_model.IsGemRushMode)
            return;

        // These are structs, so the fade blends into local copies, and each step starts from the
        // settings' preset, not from the last blend.
        var (water, sky) = (_settings.GemRushWaterPreset, _settings.GemRushSkyPreset);
        StartRoutine(Tweener.TweenUnscaled(_settings.ColorChangeTime, progress =>
        {
            water.LerpPresets(_settings.GemRushWaterPreset, _currentWaterPreset, progress);
            sky.LerpPresets(_settings.GemRushSkyPreset, _currentSkyPreset, progress);
            ApplyWater(water);
            ApplySky(sky);
        }));
    }

    private void ApplyWater(WaterPreset preset)
    {
        _waterMaterial.SetFloat(WaveSpeed, preset.WaveSpeed);
        _waterMaterial.SetFloat(SpeedX, preset.SpeedX);
        _waterMaterial.SetFloat(SpeedY, preset.SpeedY);
        _waterMaterial.Color = preset.FirstColor;
        _waterMaterial.SetColor(RippleColor, preset.SecondColor);
    }

    private void ApplySky(SkyPreset preset)
    {
        _settings.SkyMaterial.SetFloat(Hue, preset.Hue);
        // Turned from the settings' colour, not from the current fog, so repeated calls don't add
        // up.
        Atmosphere.FogColor = RotateHue(_settings.FogColor, preset.Hue);
    }

    private void ApplyPath(PathPreset preset)
    {
        _settings.BordersMaterial.Color = preset.BordersColor;
        _settings.FloorMaterial.Color = preset.FloorColor;
        _settings.ShaftMaterial.Color = preset.FloorColor;
        _settings.TransparentFloorMaterial.Color = preset.FloorColor;

        var (sine, cosine) = MathF.SinCos(preset.TileAngle * Maths.DegToRad);
        // Holds tiles per unit, then cosine before sine: a 2 by 4 tile at 30 degrees gives (0.5,
        // 0.25, 0.866, 0.5).
        _settings.FloorMaterial.SetVector(Paving, new Vector4(Vector2.One / preset.TileSize, cosine, sine));
    }
}

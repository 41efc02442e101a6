/*
 * Each frame works in two stages: the rows' sideways positions and turns are eased towards the
 * hero's, then every active member is carried along with him and drawn towards its cell in the
 * formation. Crowd events switch three mode flags that choose the grid's width and spacing, the
 * manner of approach, and whether anything moves at all. The list of active members is shared with
 * the code that creates and removes them, and pushes act on the hero through a speed multiplier
 * registered in the model.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Walks the crowd behind the hero as a block whose rear rows trail his turns, and carries it through its pushes.</summary>
public sealed class CrowdMovingController : Controller, IUpdatable
{
    private readonly CrowdActiveMembers _activeMembers;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly CrowdSortingUtil _sortingUtil;
    private readonly CrowdUtil _crowdUtil;
    private readonly ColorUtil _colorUtil;

    /// <summary>
    /// One entry per row, front first; rows beyond the array's length are read through GetClamped.
    /// </summary>
    private readonly float[] _rowsX;
    private readonly float[] _rowsDeltaX;
    private readonly float[] _rowsRotations;
    private readonly FloatValue _speedMultiplier = new(1);
    private Vector3 _heroPrevPosition;
    private bool _isPushingMode;
    private bool _isFightingMode;
    private bool _isWallMode;

    public CrowdMovingController(
        CrowdActiveMembers activeMembers,
        GameModel model,
        CrowdModeSettings settings,
        CrowdSortingUtil sortingUtil,
        CrowdUtil crowdUtil,
        ColorUtil colorUtil)
    {
        _activeMembers = activeMembers;
        _model = model;
        _settings = settings;
        _sortingUtil = sortingUtil;
        _crowdUtil = crowdUtil;
        _colorUtil = colorUtil;
        _rowsX = new float[settings.CrowdMaxActiveRows];
        _rowsDeltaX = new float[settings.CrowdMaxActiveRows];
        _rowsRotations = new float[settings.CrowdMaxActiveRows];
        // The model holds this same object, so changing its Value is enough to alter the hero's
        // speed.
        model.HeroSpeedMultipliers.Add(_speedMultiplier);

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(CrowdEvents.WallReached, OnWallReached);
        AddListener(CrowdEvents.PushingStart, OnPushingStart);
        AddListener(CrowdEvents.PushingStop, OnPushingStop);
        AddListener(CrowdEvents.MemberCreated, OnMemberCreated);
    }

    /// <summary>The crowd's share of the hero's forward speed: negative while he is being pushed back.</summary>
    public float SpeedMultiplier => _speedMultiplier.Value;

    public void Update(float dt)
    {
        // Once the wall is won the members stay untouched here until ResetState clears the flag.
        if (_isFightingMode)
            return;

        // Rows go first, because the members use this frame's row positions and deltas.
        UpdateRows();
        MoveMembers(dt);
    }

    /// <summary>Where a cell of the formation stands in the world now.</summary>
    public Vector3 GetMemberPosition(int col, int row)
    {
        // Cells are centred on the row: with 5 columns spaced 1 apart, columns 0 to 4 stand at -2
        // to 2 from its X, and row 0 is one CrowdSpacingZ behind the hero.
        var (cols, spacing) = _isWallMode
            ? (_settings.WallCols, _settings.WallSpacingX)
            : (_settings.CrowdCols, _isPushingMode ? _settings.ColumnSpacingX : _settings.CrowdSpacingX);

        // Pushing, the block spreads beside the hero: all but the middle column come one row forward.
        if ((_isWallMode || _isPushingMode) && col != cols / 2)
            row--;

        var hero = _model.HeroPosition;
        // A side member of row 0 moved forward gets row -1, level with the hero, where no row
        // entry exists, so his own X serves.
        var baseX = row < 0 ? hero.X : _rowsX.GetClamped(row);
        return new Vector3(
            (spacing * col) + baseX - (spacing * (cols - 1) * 0.5f),
            0,
            hero.Z - (_settings.CrowdSpacingZ * (row + 1)));
    }

    /// <summary>
    /// The multiplier stays in the model's list, so it must return to 1 or the hero would keep a
    /// push's speed.
    /// </summary>
    protected override void OnDisabled() => ResetState();

    private void ResetState()
    {
        _isPushingMode = _isFightingMode = _isWallMode = false;
        _speedMultiplier.Value = 1;
        // Stops a running Fail, which could otherwise report a lost level after the restart.
        StopAllRoutines();
        Array.Clear(_rowsX);
        Array.Clear(_rowsDeltaX);
        Array.Clear(_rowsRotations);
        // Keeps the first step from being measured against the previous run's position.
        _heroPrevPosition = _model.HeroPosition;
    }

    /// <summary>Each row follows the one ahead of it, and the first follows the hero, so the block bends like a trailing line.</summary>
    private void UpdateRows()
    {
        // Clamped so that a long frame lands on the target and doesn't overshoot it.
        var share = Maths.Clamp01(_settings.CrowdLerpX * Clock.DeltaTime);
        var targetX = _model.HeroPosition.X;
        var targetRotation = Rotations.ToEuler(_model.HeroRotation).Y;
        for (var i = 0; i < _rowsX.Length; i++)
        {
            var x = Maths.Lerp(_rowsX[i], targetX, share);
            _rowsDeltaX[i] = x - _rowsX[i];
            // The new X becomes the next row's target. With a share of 0.5, the hero at 4 and all
            // rows at 0, the rows move to 2, 1 and 0.5.
            _rowsX[i] = targetX = x;
            _rowsRotations[i] = targetRotation = Maths.LerpAngle(_rowsRotations[i], targetRotation, share);
        }
    }

    private void MoveMembers(float dt)
    {
        var hero = _model.HeroPosition;
        // Members take over the hero's whole step, backwards too, so their own speed only has to
        // close the gap to their cell.
        var carriedZ = hero.Z - _heroPrevPosition.Z;
        foreach (var member in _activeMembers)
        {
            var position = member.Position;
            var target = GetMemberPosition(member.Col, member.Row);
            var x = position.X + _rowsDeltaX.GetClamped(member.Row);
            var z = position.Z + carriedZ;
            if (_isWallMode)
            {
                // At the wall a member covers a share of his gap, fast when far and slower when
                // near; elsewhere he walks at a fixed speed and stops on the target.
                var share = _settings.WallAssembleLerp * dt;
                (x, z) = (Maths.Lerp(x, target.X, share), Maths.Lerp(z, target.Z, share));
            }
            else
            {
                (x, z) = (Maths.MoveTowards(x, target.X, _settings.CrowdSpeedX * dt), Maths.MoveTowards(z, target.Z, _settings.CrowdSpeedZ * dt));
            }

            member.SetPosition(KeepOnRoad(x), position.Y, z);
            member.SetRotation(_rowsRotations.GetClamped(member.Row));
        }

        // Stored only after the loop, as the next frame's step is measured from here.
        _heroPrevPosition = hero;
    }

    /// <summary>
    /// Needs Col and Row set beforehand; the newcomer appears in his cell and doesn't walk to it.
    /// </summary>
    private void OnMemberCreated(CrowdMemberView member)
    {
        var position = GetMemberPosition(member.Col, member.Row);
        member.SetPosition(KeepOnRoad(position.X), position.Y, position.Z);
    }

    /// <summary>The rear rows trail the hero's turns, and a wide formation leans out with them; neither leaves the road.</summary>
    private float KeepOnRoad(float x) => Maths.Clamp(x, -_settings.MaxMemberOffsetX, _settings.MaxMemberOffsetX);

    /// <summary>The block widens round the hero and takes him as its middle.</summary>
    private void OnWallReached()
    {
        _isWallMode = true;
        // Keeps the middle column in the middle: from 5 columns to 7 the shift is 1, so column 2
        // becomes 3. It is added to the current columns, so a second call would shift them again.
        var shift = (_settings.WallCols - _settings.CrowdCols) / 2;
        foreach (var member in _activeMembers)
            member.Col += shift;
        _sortingUtil.Sort(_activeMembers, _settings.WallCols, isWallMode: true);
    }

    private void OnPushingStart(bool isWinning)
    {
        _isPushingMode = true;

        // As it has always played: the wall's factor at the columns and the columns' at the wall.
        var factor = _isWallMode ? _settings.ColumnSpeedMultiplier : _settings.WallSpeedMultiplier;
        // A losing push turns the factor negative, 0.5 into -0.5, and the hero's backward steps
        // take the crowd with him.
        _speedMultiplier.Value = isWinning ? factor : -factor;
        StartRoutine(_crowdUtil.PlayMembersAnimationCoroutine(_activeMembers, isWinning ? Trigger.Pushing : Trigger.PushingBack));
    }

    private void OnPushingStop(bool hasWon)
    {
        _isPushingMode = false;
        _speedMultiplier.Value = 1;
        if (!hasWon)
        {
            StartRoutine(Fail());
        }
        else if (_isWallMode)
        {
            // A won column needs no more than the resets above, while a won wall freezes movement
            // before the giant's assembly is announced.
            _isFightingMode = true;
            DispatchEvent(CrowdEvents.AssembleToGiant);
        }
    }

    private IEnumerator Fail()
    {
        _model.HeroState = HeroState.Locked;
        var gray = _colorUtil.GetColorPreset(ColorType.Gray);
        var (delay, row) = (0f, 0);
        foreach (var member in _activeMembers)
        {
            member.TweenColor(gray, _settings.DeadMemberTime, delay);
            if (member.Row <= row)
                continue;

            // The delay grows by one step whenever the loop meets a deeper row, which relies on
            // the list running from front to back.
            row++;
            delay += _settings.AnimationStartDelay;
        }

        // The list is emptied only after this routine has finished with it; from then on Update
        // has nobody left to move.
        yield return _crowdUtil.PlayMembersAnimationCoroutine(_activeMembers, Trigger.Dead);
        _activeMembers.Clear();
        yield return new WaitSeconds(_settings.FailPopupDelay);
        DispatchEvent(LevelEvents.Failed, _isWallMode ? FailType.CrowdWall : FailType.Columns);
    }
}

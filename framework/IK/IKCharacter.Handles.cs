/*
 * Holds a posing tool's settings and selection, and works out which bones an edit can touch. The
 * sizes, colours and flags are only stored and handed out here; the solver reads none of them.
 * GetAffectedBones follows the same chain lookups as the edits: a move gives the bones of the
 * dragged chain, while an edit of the pelvis or trunk brings in the limbs that are pinned at that
 * moment. It has to be asked before a pin is switched, or the answer no longer fits the edit.
 */
namespace Rirud.IK;

// What a posing tool needs besides the solver: how to draw the handles, what is selected, and what to record for undo.
public sealed partial class IKCharacter
{
    public static readonly IReadOnlyList<Node> EmptyList = [];

    internal float _targetSize = 0.03f;
    internal float _poleSize = 0.03f;
    internal float _rotatorSize = 0.015f;
    internal float _boneThickness = 2f;
    internal Color _boneColor = Color.Black;
    internal Color _poleLineColor = Color.Black.WithAlpha(0.5f);
    internal Color _pivotNormalColor = Color.Black;
    internal Color _pivotSelectedColor = Color.Yellow;
    internal bool _lockSelection;
    internal bool _enableMirroring;

    private List<IKPivot>? _selectedPivots;

    public float TargetSize => _targetSize;

    public float PoleSize => _poleSize;

    public float RotatorSize => _rotatorSize;

    public float BoneThickness => _boneThickness;

    public Color BoneColor => _boneColor;

    public Color PoleLineColor => _poleLineColor;

    public Color PivotNormalColor => _pivotNormalColor;

    public Color PivotSelectedColor => _pivotSelectedColor;

    public bool LockSelection => _lockSelection;

    public bool EnableMirroring => _enableMirroring;

    /// <summary>
    /// Hands out the live list, so what a caller adds or removes changes the selection itself.
    /// </summary>
    public List<IKPivot> SelectedPivots => _selectedPivots ??= [];

    public void SwitchMirroring() => _enableMirroring = !_enableMirroring;

    public void SwitchSelectionLock() => _lockSelection = !_lockSelection;

    /// <summary>
    /// GetChildren leaves the pivot itself out, and pivots already in the list are added again.
    /// </summary>
    public void SelectWithChildren(IKPivot pivot) => SelectedPivots.AddRange(IKPivotConstants.GetChildren(pivot));

    /// <summary>The middle of the box round the selected bones; zero when there are none.</summary>
    public Vector3 GetPivotsCenter()
    {
        // A missing bone answers with zero and is dropped, so that it does not stretch the box.
        Vector3[] points = [.. SelectedPivots.Select(GetPivotTransformPosition).Where(point => point != Vector3.Zero)];
        return points.Length == 0 ? Vector3.Zero : Bounds.Of(points).Center;
    }

    /// <summary>The bones that moving or turning a pivot changes.</summary>
    public IReadOnlyList<Node> GetAffectedBones(IKPivot pivot, IKTransformMode mode) => (pivot, mode) switch
    {
        (IKPivot.Pelvis, _) => PelvisWithPinned(Limbs),
        (_, IKTransformMode.Moving) => GetDraggedChain(pivot)?.Bones ?? EmptyList,
        (IKPivot.Stomach or IKPivot.Chest, _) => PelvisWithPinned(Arms),
        (IKPivot.ClavicleLeft or IKPivot.ClavicleRight, _) => Pinned(GetRotatorAffectedChain(pivot)).FirstOrDefault()?.Bones ?? EmptyList,
        _ => EmptyList,
    };

    /// <summary>
    /// With both legs pinned and the arms free, this gives the pelvis first and then the bones of
    /// the two legs.
    /// </summary>
    private List<Node> PelvisWithPinned(IKChain?[] limbs) =>
        [.. Pinned(limbs).SelectMany(limb => limb.Bones).Prepend(_skeleton.Pelvis).OfType<Node>().Distinct()];
}

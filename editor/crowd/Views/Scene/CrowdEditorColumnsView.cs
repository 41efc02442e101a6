/*
 * Keeps three columns of pooled member figures in step with the size and colour set for each, and
 * colours the painter before them. Initialize stores the helpers and sets the defaults, so it must
 * come before the other setters. Each size setter goes through Resize, which adds or removes
 * figures at the end of a list and places new ones with MemberPosition. Each colour setter stores
 * its colour and repaints the figures there; Resize later uses the stored colour for new ones.
 * DisposeMembers empties the lists before the view is given back.
 */
using System.Globalization;

namespace LevelEditorCrowd.Views.Scene;

/// <summary>
/// A group of three columns of members, left, centre and right, with the painter before them: each column shows as many
/// members as it holds, in its colour, laid out in the game's rows.
/// </summary>
public sealed class CrowdEditorColumnsView : Component
{
    /// <summary>
    /// The size Initialize gives to each of the three columns.
    /// </summary>
    public const int DefaultSize = 9;

    [Wired] internal MeshRenderer _painterRenderer = null!;
    [Wired] internal Node _firstTransform = null!;
    [Wired] internal Node _secondTransform = null!;
    [Wired] internal Node _thirdTransform = null!;
    [Wired] internal WorldLabel _firstSizeText = null!;
    [Wired] internal WorldLabel _secondSizeText = null!;
    [Wired] internal WorldLabel _thirdSizeText = null!;
    private CrowdModeSettings _settings = null!;
    private Factory<CrowdEditorMemberView> _memberFactory = null!;
    private ColorUtil _colorUtil = null!;
    /// <summary>
    /// Each list belongs to one column, and a figure's index in it decides its place, so figures
    /// are added and removed at the end only.
    /// </summary>
    private readonly MembersList _firstMembers = [];
    private readonly MembersList _secondMembers = [];
    private readonly MembersList _thirdMembers = [];

    public ColorType PainterColor { get; private set; }

    public ColorType FirstColor { get; private set; }

    public ColorType SecondColor { get; private set; }

    public ColorType ThirdColor { get; private set; }

    public int FirstSize { get; private set; }

    public int SecondSize { get; private set; }

    public int ThirdSize { get; private set; }

    public IReadOnlyList<CrowdEditorMemberView> FirstMembers => _firstMembers;

    /// <summary>
    /// The helpers are stored first because every setter below uses them.
    /// </summary>
    public void Initialize(CrowdModeSettings settings, Factory<CrowdEditorMemberView> memberFactory, ColorUtil colorUtil)
    {
        (_settings, _memberFactory, _colorUtil) = (settings, memberFactory, colorUtil);
        SetPainterColor(ColorType.D);
        // Colours are set before sizes, so that the figures Resize creates take the new colours at
        // once and not those left from an earlier use.
        SetFirstColor(ColorType.A);
        SetSecondColor(ColorType.B);
        SetThirdColor(ColorType.C);
        SetFirstSize(DefaultSize);
        SetSecondSize(DefaultSize);
        SetThirdSize(DefaultSize);
    }

    /// <summary>
    /// The painter is one renderer, not a list of figures, so it takes its preset through the
    /// helper that the painter view provides.
    /// </summary>
    public void SetPainterColor(ColorType color)
    {
        PainterColor = color;
        CrowdEditorPainterView.SetPresetToRenderer(_colorUtil.GetColorPreset(color), _painterRenderer);
    }

    /// <summary>
    /// The colour is stored even when the column is empty, as SetFirstSize reads it for the figures
    /// it adds later.
    /// </summary>
    public void SetFirstColor(ColorType color)
    {
        FirstColor = color;
        Recolor(_firstMembers, color);
    }

    public void SetSecondColor(ColorType color)
    {
        SecondColor = color;
        Recolor(_secondMembers, color);
    }

    public void SetThirdColor(ColorType color)
    {
        ThirdColor = color;
        Recolor(_thirdMembers, color);
    }

    /// <summary>
    /// Resize returns the size it was given, so the property, the label and the number of figures
    /// change together.
    /// </summary>
    public void SetFirstSize(int size) => FirstSize = Resize(_firstMembers, _firstTransform, _firstSizeText, FirstColor, size);

    public void SetSecondSize(int size) => SecondSize = Resize(_secondMembers, _secondTransform, _secondSizeText, SecondColor, size);

    public void SetThirdSize(int size) => ThirdSize = Resize(_thirdMembers, _thirdTransform, _thirdSizeText, ThirdColor, size);

    /// <summary>Before the preview goes back to its pool, so that a reused one starts empty.</summary>
    public void DisposeMembers()
    {
        foreach (var members in (MembersList[])[_firstMembers, _secondMembers, _thirdMembers])
        {
            // The factory is null until Initialize has run; the lists are empty then, and nothing
            // needs to be given back.
            _memberFactory?.Dispose(members);
            // Resize counts the figures in the list and does not look at the stored size, so after
            // this a size of 9 creates all nine again, even if the property already says 9.
            members.Clear();
        }
    }

    /// <summary>A row fills from its +x side to its −x side, and the next row stands further along the road.</summary>
    public Vector3 MemberPosition(int index)
    {
        // With three columns, index 7 gives column 1 and row 2: the middle of the third row.
        // CrowdCols must be above zero, as both lines divide by it.
        var column = index % _settings.CrowdCols;
        var row = index / _settings.CrowdCols;
        // Half of the row's width is the starting x, which centres a full row on the parent. Three
        // columns spaced 0.5 apart stand at x 0.5, 0 and -0.5. A row that is not full keeps these
        // places and is not centred again.
        return new Vector3(_settings.ColumnSpacingX * (_settings.CrowdCols - 1) * 0.5f - _settings.ColumnSpacingX * column, 0, _settings.CrowdSpacingZ * row);
    }

    /// <summary>
    /// The preset is looked up once and shared by the whole column; an empty column is left as it
    /// is.
    /// </summary>
    private void Recolor(MembersList members, ColorType color)
    {
        var preset = _colorUtil.GetColorPreset(color);
        foreach (var member in members)
            member.SetColor(preset);
    }

    /// <summary>
    /// Brings a column to the wanted number of figures by changing only the difference, so those
    /// that stay keep their place and colour. The size must be zero or more; zero empties the
    /// column and its label reads "0".
    /// </summary>
    private int Resize(MembersList members, Node parent, WorldLabel label, ColorType color, int size)
    {
        label.Text = size.ToString(CultureInfo.InvariantCulture);
        var preset = _colorUtil.GetColorPreset(color);
        while (members.Count < size)
        {
            var member = _memberFactory.Create(parent);
            member.SetColor(preset);
            // Count is read before the figure is added, so it is the new figure's index: growing
            // from 9 to 11 fills places 9 and 10.
            member.Node.LocalPosition = MemberPosition(members.Count);
            members.Add(member);
        }

        // Figures leave from the end, so the remaining ones still fill the first places without a
        // gap.
        while (members.Count > size)
        {
            _memberFactory.Dispose(members[^1]);
            members.RemoveAt(members.Count - 1);
        }

        return size;
    }

    /// <summary>The members of one column, in the order they were added.</summary>
    private sealed class MembersList : List<CrowdEditorMemberView>;
}

/*
 * Resolves text ids against a table that the constructor reads once from the asset named by
 * FileName. The order there matters: the language is settled and the table filled before the
 * labels are, since each label is looked up in the finished table. InitTextFields can run again
 * over the same list, which is kept by reference.
 */
namespace Game.Services;

/// <summary>Gives the game's texts by id in the player's language, and fills the labels that it is handed.</summary>
public sealed class LocalizationService
{
    public const string FileName = "Localization";

    private const char LineSeparator = '\n';
    private const char ValuesSeparator = ';';

    private readonly List<LocalizedTextView> _textViews;
    private readonly SystemLanguage _language;
    private readonly Dictionary<string, TextData> _localizationDataById = [];

    public LocalizationService(List<LocalizedTextView> textViews)
    {
        _textViews = textViews;
        // The Chinese edition overrides the rest, then a development build forces English, and
        // only otherwise does the host's language count.
        _language = App.IsChineseVersion ? SystemLanguage.Chinese : App.IsDevVersion ? SystemLanguage.English : Host.Language;
        ReadTable();
        InitTextFields();
    }

    /// <summary>Empty for an unknown id; English where the language's own cell is empty.</summary>
    public string GetLocalizedText(string id)
    {
        if (!_localizationDataById.TryGetValue(id, out var data))
            return "";

        var text = _language switch
        {
            SystemLanguage.Russian or SystemLanguage.Belarusian or SystemLanguage.Ukrainian => data.RU,
            SystemLanguage.Chinese => data.CN,
            _ => data.EN,
        };
        return text == "" ? data.EN : text;
    }

    public void InitTextFields()
    {
        foreach (var view in _textViews)
        {
            var text = GetLocalizedText(view.Id);
            // An empty result means an unknown id or a row with no text to fall back on; the label
            // then keeps what it already shows.
            if (text == "")
                Debug.LogError($"There is no localized text for id \"{view.Id}\". Default text is \"{view.Text}\"");
            else
                view.SetText(text);
        }
    }

    private void ReadTable()
    {
        // A failure is logged and not thrown: rows read before it stay usable, and the later ones
        // behave as unknown ids.
        try
        {
            foreach (var line in Assets.Load<string>(FileName).Split(LineSeparator).Skip(1))
                ReadLine(line.Split(ValuesSeparator));
        }
        catch (Exception exception)
        {
            Debug.LogError("Failed to parse Localization.csv:\n" + exception.Message);
        }
    }

    private void ReadLine(string[] cells)
    {
        string Cell(int index) => cells.ElementAtOrDefault(index) ?? "";

        var id = Cell(0);
        // A short row gives empty texts instead of an exception, a row without an id is dropped
        // silently, and the first row of a repeated id wins.
        if (id != "" && !_localizationDataById.TryAdd(id, new TextData(Cell(1), Cell(2), Cell(3))))
            Debug.LogError($"Localization id \"{id}\" is already registered.");
    }

    private sealed record TextData(string EN, string RU, string CN);
}

using System.Security.Cryptography;

/// <summary>A toolbox for time stamps, random texts, stored switches and curves.</summary>
public static partial class CommonTools
{
    private const string Digits = "0123456789";
    private const string LowerCase = "abcdefghijklmnopqrstuvwxyz";
    private const string UpperCase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Punctuation = """!"#$%&'()*+,-./:;<=>?@[\]^_`{|}~""";
    private const int DigitsOfFirstUnit = 5;

    private static readonly string[] ChineseUnits =
        ["万", "十万", "百万", "千万", "亿", "十亿", "百亿", "千亿", "兆", "十兆", "百兆", "千兆", "京", "十京", "百京", "千京"];

    /// <summary>Random characters from the custom text and the chosen sets. Not for secrets: the seed has 32 bits.</summary>
    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, bool useSpe, string custom = "")
    {
        if (length <= 0)
            return "";

        var generator = new Random(BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int))));
        var pool = string.Concat(
            custom, useNum ? Digits : "", useLow ? LowerCase : "", useUpp ? UpperCase : "", useSpe ? Punctuation : "");
        return generator.GetString(pool, length);
    }

    public static string RandomNumbers(int length) =>
        GetRandomString(length, useNum: true, useLow: false, useUpp: false, useSpe: false);

    public static string RandomString(int length) =>
        GetRandomString(length, useNum: false, useLow: true, useUpp: true, useSpe: false);

    /// <summary>True with about the given chance in percent.</summary>
    public static bool RandomProbability(float probability) => Rng.Range(1f, 100f) < probability;

    /// <summary>Reads a stored switch, which is on until it is first stored; or, given a value, stores and saves it.</summary>
    public static bool BoolPrefs(string key, bool? value = null)
    {
        if (value is not { } isOn)
            return Store.GetInt(key, 1) == 1;

        Store.SetInt(key, isOn ? 1 : 0);
        Store.Save();
        return isOn;
    }

    /// <summary>From ten thousand up, the first digit and the Chinese unit of its place.</summary>
    public static string CnCurrencyUnit(ulong amount)
    {
        var digits = amount.ToString();
        return digits.Length < DigitsOfFirstUnit ? digits : digits[0] + ChineseUnits[digits.Length - DigitsOfFirstUnit];
    }

    /// <summary>Whether the text holds anything beyond ASCII.</summary>
    public static bool HasCNChars(string text) => !System.Text.Ascii.IsValid(text);

    /// <summary>Whether the bit at the position is set; a negative position tests bit 1.</summary>
    public static bool GetBINPositionNValue(int value, int position) => (value & (1 << (position < 0 ? 1 : position))) != 0;

    public static void GetEnumType<T>(Action<T>? callback) where T : struct, Enum
    {
        if (callback != null)
            EnumExtensions.GetEnumList<T>().ForEach(callback);
    }

    public static void ShowNullRefErrorLogs<T>(T? item, string message)
    {
        if (item == null)
            Debug.LogError($"{typeof(T).FullName} {message} is null");
    }

    /// <summary>Has no effect in this build.</summary>
    public static void SaveRenderToTex2D(Texture texture, string path) { }

    /// <summary>Has no effect in this build.</summary>
    public static void GetAnimatorState(Animator animator, string name, int layer) { }
}

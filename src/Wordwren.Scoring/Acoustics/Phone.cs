namespace Wordwren.Scoring.Acoustics;

/// <summary>The sounds of the acoustic model, in its order and under the names that its dictionary uses.</summary>
internal enum Phone : byte
{
    Noise, Mumble, AA, AE, AH, AO, AW, AY, B, CH, D, DH, EH, ER, EY, F, G, HH, IH, IY, JH,
    K, L, M, N, NG, OW, OY, P, R, S, SH, Silence, T, TH, UH, UW, V, W, Y, Z, ZH,
}

/// <summary>Facts about phones.</summary>
internal static class Phones
{
    public const int Count = (int)Phone.ZH + 1;

    /// <summary>A phone is modelled as a beginning, a middle and an end, each lasting a frame or more.</summary>
    public const int States = 3;

    public static bool IsVowel(this Phone phone) => phone is (>= Phone.AA and <= Phone.AY) or (>= Phone.EH and <= Phone.EY)
        or Phone.IH or Phone.IY or Phone.OW or Phone.OY or Phone.UH or Phone.UW;

    public static bool IsSpeech(this Phone phone) => phone is not (Phone.Noise or Phone.Mumble or Phone.Silence);

    public static Phone[] Parse(string names) =>
        Array.ConvertAll(names.Split(' ', StringSplitOptions.RemoveEmptyEntries), Enum.Parse<Phone>);
}

namespace Wordwren.App.Core;

// Finds a word's picture or sound wherever the running study keeps it. What is not there loads as null.
internal static partial class Tools
{
    /// <summary>The phone code whose detail panel is to open.</summary>
    public static string loadedFilename = "";

    /// <summary>Whether the material comes from several books at once.</summary>
    private static bool IsMixedRoad => ZVData.State is ZVState.Review or ZVState.OL;

    public static Picture? LoadWordSprite(string word)
    {
        if (ZVData.IsPhonics)
        {
            return LoadPWordSprite(Data.runData.NowTask?.GetID(word) is { Length: > 0 } id ? id : PictureName(word));
        }

        // A lesson script names its pictures itself.
        return IsMixedRoad
            ? LoadReviewWordSprite(word)
            : PictureIn(AssetbundleManager.BookBundle, Director.inType == Director.InType.Class ? word : PictureName(word));
    }

    public static Picture? LoadReviewWordSprite(string word) =>
        ZVData.Instance.GetReviewPWord(word) is { } phonicsId ? LoadPWordSprite(phonicsId) : LoadOLWordIcon(word);

    public static Picture? LoadPWordSprite(string id) => PictureIn(AssetbundleManager.PBookBundle, id);

    public static Picture? LoadOLWordIcon(string word) => PictureIn(AssetbundleManager.GetAB(word), PictureName(word));

    public static Picture? LoadIpaSprite(string code) =>
        Resources.LoadPicture($"{Constants.pathIpaImage}IPA-{RemoveSymbol(code)}") ?? Missing<Picture>("MI: " + code);

    public static Picture? LoadLetterSprite(string id) =>
        Resources.LoadPicture($"{Constants.pathLetterImage}ZVGAME-{id}") ?? Missing<Picture>("[letter sprite is null]-->" + id);

    /// <summary>A clip by kind: "word", "ipa" for a phoneme, or anything else for one of the book's own.</summary>
    public static AudioClip? LoadAudio(string id, string kind)
    {
        var book = AssetbundleManager.BookBundle;
        var complaint = $"no audio<-- {kind} -->{id}";
        if (kind == "ipa")
        {
            var name = RemoveSymbol(id);
            return Resources.LoadAudio(Constants.pathIPAAudio + name) ?? book?.LoadAudio(name) ?? Missing<AudioClip>(complaint);
        }

        var isWord = kind == "word";
        if (ZVData.IsPhonics)
        {
            return LoadPAudio(id, isWord);
        }

        return IsMixedRoad
            ? LoadReviewAudio(id, isWord)
            : (isWord ? WordBundleAudio(id) : null) ?? book?.LoadAudio(id) ?? MissingFrom<AudioClip>(book, complaint);
    }

    public static AudioClip? LoadReviewAudio(string id, bool isWord)
    {
        if (isWord && ZVData.Instance.GetReviewPWord(id) is not null)
        {
            return LoadPAudio(id, true);
        }

        var book = AssetbundleManager.AllAb.GetValueOrDefault(id);
        return book?.LoadAudio(ZVData.Instance.GetReviewPSen(id) ?? id)
            ?? book?.LoadAudio(id)
            ?? WordBundleAudio(id)
            ?? MissingFrom<AudioClip>(book, "[no audio]------->" + id);
    }

    public static AudioClip? LoadPAudio(string id, bool isWord)
    {
        var bundle = isWord ? AssetbundleManager.PBookBundle : AssetbundleManager.BookBundle;
        return bundle?.LoadAudio(id) ?? WordBundleAudio(id) ?? MissingFrom<AudioClip>(bundle, "[no audio]------->" + id);
    }

    public static VideoClip? LoadVideoClip(string name)
    {
        Log.Info("videoName: " + name);
        return AssetbundleManager.BookBundle?.LoadVideo(name);
    }

    /// <summary>The months get a suffix, so that they differ from "march" and "may" on any file system.</summary>
    public static string PictureName(string word) => RemoveSymbol(word) + (word is "March" or "May" ? "(M)" : "");

    /// <summary>A wrong answer may be a word of another book; the word bundle has a picture for those.</summary>
    private static Picture? PictureIn(Bundle? bundle, string name) =>
        bundle?.LoadPicture(name)
        ?? AssetbundleManager.WordBundle?.LoadPicture(name)
        ?? MissingFrom<Picture>(bundle, "[NoImage]------>" + name);

    private static AudioClip? WordBundleAudio(string id)
    {
        var clip = AssetbundleManager.WordBundle?.LoadAudio(id);
        if (clip is null)
        {
            Log.Info("库里没有音频");
        }

        return clip;
    }

    /// <summary>A gap in a bundle is a fault of the content; a bundle that could not be had is only bad luck.</summary>
    private static T? MissingFrom<T>(Bundle? bundle, string complaint)
        where T : class
    {
        if (bundle is not null)
        {
            return Missing<T>(complaint);
        }

        Log.Error(complaint);
        return null;
    }

    private static T? Missing<T>(string complaint)
        where T : class
    {
        Log.Missing(complaint);
        return null;
    }
}

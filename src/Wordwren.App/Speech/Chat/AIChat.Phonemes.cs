/*
 * Publishes a sound's code, and the resource paths built from it, as global variables for the
 * chat's scripts. SetSingleSoundData writes the whole set: WeakestIPAforWord calls it with a sound
 * of the last word, IPAExplain with the code that VarChoice already holds, such as one left by
 * WeakestIPAOverall. MinimalPairs and IPASentences name their script from VarStrParameter0, so
 * that has to be set before they run.
 */
namespace Wordwren.App.Speech.Chat;

// Help with a single sound: which one, and where the script finds its pictures, clips and exercises.
internal sealed partial class AIChat
{
    private const string MouthCharts = "Graphics/IPA/MouthCharts/MouthChart_";

    public void SetSingleSoundData(string ipaCode)
    {
        GlobalVariables.Set(AIChatVars.VarChoice, ipaCode);
        GlobalVariables.Set(AIChatVars.VarStrParameter0, ipaCode);
        GlobalVariables.Set(AIChatVars.VarIcon, Constants.pathIpaIconsFromResource + ipaCode);
        GlobalVariables.Set(AIChatVars.VarSound, "Audio/IPA/" + ipaCode);
        GlobalVariables.Set(AIChatVars.VarVideo, Constants.pathVideoLiveIPAFromResource + ipaCode);
        GlobalVariables.Set(AIChatVars.VarExampleVideo, "Videos/LiveIPAEG/" + ipaCode);
        GlobalVariables.Set(AIChatVars.VarExamples, ExampleWords.For(ipaCode));
        GlobalVariables.Set(AIChatVars.VarChart1, MouthCharts + ipaCode + "1");
        GlobalVariables.Set(AIChatVars.VarChart2, MouthCharts + ipaCode + "2");
    }

    /// <summary>Picks the last word's worst sound, the earliest of equals, if it was weak at all.</summary>
    public void WeakestIPAforWord()
    {
        // A negative score is skipped, or it would beat the real ones in MinBy. If nothing passes
        // the filter, MinBy gives null.
        var weakest = voiceModuleFull.CloneCharaList().Where(sound => sound.score is >= 0 and < Constants.wordScoreHigh)
            .MinBy(sound => sound.score);
        if (weakest is not null)
        {
            SetSingleSoundData(weakest.chara);
        }

        // With 0 here, the sound variables still hold what an earlier call wrote.
        GlobalVariables.Set(AIChatVars.VarChoiceId, weakest is null ? 0 : 1);
        GlobalVariables.Set(AIChatVars.VarPaused, false);
    }

    /// <summary>Picks and shows the pupil's weakest sound; with no weak one, the choice is empty.</summary>
    public void WeakestIPAOverall()
    {
        // Sets VarChoice alone; VarStrParameter0 and the paths keep their old values until
        // IPAExplain copies the choice into them.
        var code = Data.GetWeakIpaList().FirstOrDefault("");
        GlobalVariables.Set(AIChatVars.VarChoice, code);
        if (code != "")
        {
            var icon = Constants.pathIpaIconsFromResource + code;
            Log.Info(icon);
            LogPicture(AIChatVars.ChatTeacherId, icon, isVideo: false, isShared: true, isFrameless: false, 0);
        }
    }

    public void IPAExplain()
    {
        SetSingleSoundData(GlobalVariables.Text(AIChatVars.VarChoice));
        GlobalVariables.Set(AIChatVars.VarPaused, false);
    }

    public void MinimalPairs() => RunPhonemeConversation("IPA/MinimalPairs/MP_");

    public void IPASentences() => RunPhonemeConversation("IPA/Sentences/sent_");

    private void RunPhonemeConversation(string prefix) => scripts.Interact(ActionList.Load(
        AIChatVars.pathPhonemeCourse + Constants.pathActionListRes + prefix + GlobalVariables.Text(AIChatVars.VarStrParameter0)));
}

/*
 * Remembers whether the pointer is over the line, so that a tile dropped there is judged and one
 * dropped elsewhere flies back.
 */
namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>The drop area over the sentence line.</summary>
internal sealed class MSGameSentenceBoxCtrl : PointerHandler
{
    public bool isIn { get; private set; }

    protected override void OnPointerEnter()
    {
        isIn = true;
        Log.Info("[Pointer Enter]");
    }

    protected override void OnPointerExit()
    {
        isIn = false;
        Log.Info("[Pointer Out]");
    }
}

namespace Wordwren.App.Practice;

/// <summary>Tells which link of a label was tapped.</summary>
internal sealed class SentenceWordPicker(Label text, Action<TextSpan> onTextClicked) : PointerHandler
{
    protected override void OnClick()
    {
        if (text.LinkAt(Pointer.Position) is { } link)
        {
            onTextClicked(link);
        }
    }
}

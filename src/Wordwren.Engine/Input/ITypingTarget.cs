namespace Wordwren.Engine.Input;

/// <summary>Takes typing while it has the keyboard's focus.</summary>
internal interface ITypingTarget
{
    void OnKey(Key key);

    void OnTyped(string text);

    /// <summary>The input method's unfinished text.</summary>
    void OnComposing(string text);
}

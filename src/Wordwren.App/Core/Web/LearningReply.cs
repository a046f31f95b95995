namespace Wordwren.App.Core;

/// <summary>A reply of the learning API, read whole.</summary>
internal abstract class LearningReply<T>
    where T : new()
{
    public int code;
    public string info = "";
    public T data = new();
}

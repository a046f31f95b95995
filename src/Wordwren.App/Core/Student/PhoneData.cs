namespace Wordwren.App.Core;

/// <summary>Someone with an account; <see cref="avatar"/> is the address of their picture.</summary>
internal abstract class Person
{
    public string account = "";
    public string username = "";
    public string avatar = "";
}

/// <summary>The profile of the signed-in pupil.</summary>
internal class PhoneData : Person
{
    public string type = "";
    public string phone = "";
    public string school = "";
}

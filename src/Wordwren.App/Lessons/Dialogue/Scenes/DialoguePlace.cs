/*
 * Holds the settings in which dialogues are played, each with its sign text, its backdrop and the
 * props before the speakers. DialogueScene draws the backdrop first, then the cast, then Front in
 * the order given, so a prop's list decides whether it stands behind or before the figures. The
 * places are shared static values that hold descriptions, not nodes.
 */
namespace Wordwren.App.Lessons;

/// <summary>Where a dialogue takes place.</summary>
/// <param name="Front">What stands in front of the speakers.</param>
internal sealed record DialoguePlace(string Name, Backdrop Backdrop, params Prop[] Front)
{
    public static readonly DialoguePlace Park = new(
        "In the park",
        new Backdrop("Dialogue/park", new("Art/cloud", (40, 470), 170), new("Art/cloud", (420, 470), 200),
            new("kite", (-330, 270), 130),
            new("bird", (-850, 300), 84), new("tulip", (-915, -370), 84), new("sunflower", (-150, -380), 84)),
        new Prop("dog", (-545, -300), 170));

    /// <summary>
    /// Both props stand at -545, the middle of the cast, and the smaller one follows the booth so
    /// that it is added over it.
    /// </summary>
    public static readonly DialoguePlace Theatre = new(
        "Puppet show",
        new Backdrop("Dialogue/theatre"),
        new Prop("Art/Dialogue/booth", (-545, -420), 820),
        new Prop("performing-arts", (-545, -330), 110));

    public static readonly DialoguePlace SchoolGate = new(
        "At school",
        new Backdrop("Dialogue/school-gate", new("Art/cloud", (200, 470), 200),
            new("bell", (-545, 372), 76), new("bicycle", (780, -440), 190)),
        new Prop("backpack", (-215, -280), 130));

    /// <summary>
    /// The table comes before the dishes, which are added over it.
    /// </summary>
    public static readonly DialoguePlace Cafe = new(
        "At the café",
        new Backdrop("Dialogue/cafe", new Prop("potted-plant", (850, -440), 170)),
        new Prop("Art/Dialogue/table", (-545, -380), 760),
        new Prop("steaming-bowl", (-690, -160), 140),
        new Prop("teapot", (-535, -160), 130),
        new Prop("shortcake", (-380, -170), 110));

    /// <summary>
    /// Has no Front props, so nothing stands before the speakers and the list is empty.
    /// </summary>
    public static readonly DialoguePlace BusStop = new(
        "At the bus stop",
        new Backdrop("Dialogue/bus-stop", new("Art/cloud", (300, 440), 240), new("sun", (20, 465), 120),
            new("bus", (790, -425), 240)));
}

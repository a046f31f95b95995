namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>One picture card, named after its word. Its back can be turned to the front or lowered over it.</summary>
internal sealed class WhatsMissItemImageCtrl(FlipCard sides, Image image) : Component
{
    private const float StartY = 700;
    private const float RaisedBackY = 400;

    public Node maskImage => sides.Back;

    /// <param name="back">The name of the drawing on its back.</param>
    public static WhatsMissItemImageCtrl AddTo(Node row, string back)
    {
        var card = row.AddChild("Card", size: (300, 340));
        card.Hide();
        var face = card.AddSlab("Mask", Point.Zero, card.Size);
        var picture = face.AddImage("Image", null, Point.Zero, (240, 260));
        var cover = card.AddImage("MaskImage", Art.Drawing("WhatsMissing/" + back), (0, -5), (320, 370));
        return card.Add(new WhatsMissItemImageCtrl(card.Add(new FlipCard { Face = face, Back = cover.Node }), picture));
    }

    /// <summary>Takes a word and waits face up above its place in the row.</summary>
    public void Init(GameWord word, float x)
    {
        Node.Name = word.Spell;
        Node.Position = (x, StartY);
        image.Picture = Tools.LoadWordSprite(word.Icon);
        sides.Lay(faceUp: true);
        Show();
    }

    public Routine RotateImage() => sides.Turn(faceUp: false, seconds: 1);

    public Routine ShowImage() => sides.Turn(faceUp: true, seconds: 0.5f);

    public Tween DropImage()
    {
        (maskImage.Y, maskImage.Alpha, maskImage.Shown) = (RaisedBackY, 0, true);
        maskImage.FadeTo(1, 0.2f);
        return maskImage.MoveY(0, 1);
    }

    public Tween DropShowImage()
    {
        maskImage.FadeTo(0, 0.3f).Delay(0.7f);
        return maskImage.MoveY(RaisedBackY, 1).Then(maskImage.Hide);
    }
}

/*
 * Builds the avatar dialog and wires it to ChangeImageController. Portrait, file picture and
 * camera picture are stacked in one mask, and the controller shows one of them at a time.
 * Confirming captures the mask's area, so what the mask cuts off is not part of the new avatar.
 */
namespace Wordwren.App.Home;

/// <summary>A gilt picture frame with the zoom under it, and the two sources of a picture beside it.</summary>
internal static class AvatarEditor
{
    private static readonly Point MaskSize = (440, 440);

    public static Node AddTo(Node parent)
    {
        var (root, body) = parent.AddTallDialog("AvatarEditor", (1300, 800), "换头像");
        var frame = body.AddSlab("Frame", (-260, 60), MaskSize + (64, 64), Palette.Star);
        var mask = frame.AddBox("Mask", Point.Zero, MaskSize, Color.White, radius: 0).Node;
        // A picture zoomed beyond the mask would otherwise spill over the frame.
        mask.ClipsChildren = true;
        var editor = root.Add(new ChangeImageController
        {
            mask = mask,
            userPortrait = AddPicture(mask, "Portrait"),
            headImage = AddPicture(mask, "HeadImage"),
            rawImage = AddPicture(mask, "CameraImage"),
            changeSizeSlider = body.AddSlider("Zoom", (-260, -290), 360, min: -1),
        });
        // The size is multiplied by |value + 1|: 0 changes nothing, 0.2 turns 440 into 528, and
        // the minimum of -1 leaves nothing. Shrink and Amplify only move the slider, so they rely
        // on this event.
        editor.changeSizeSlider.Changed += _ => editor.ChangeImageSize();
        body.AddRoundButton("Shrink", Icon.Minus, (-490, -286), Palette.Navigate, editor.OnClickShrinkButton, size: 80);
        body.AddRoundButton("Amplify", Icon.Plus, (-30, -286), Palette.Navigate, editor.OnClickAmplifyButton, size: 80);

        AddSource(body, "OpenFile", "framed-picture", "选图片", 190, editor.EnterImage);
        AddSource(body, "OpenCamera", "camera", "拍照", 450, editor.OpenCamera);
        body.AddButton("Ok", "确定", (320, -130), Palette.Act, editor.OcClickOkButton, (490, 112));
        body.AddButton("Cancel", "取消", (320, -280), Palette.Navigate, root.Hide, (490, 96));
        return root;
    }

    private static Image AddPicture(Node mask, string name)
    {
        // The panda remains the portrait until WebData.UserPortrait holds a picture.
        var image = mask.AddImage(name, Art.Emoji("panda"), Point.Zero, MaskSize);
        image.Fit = Fit.Cover;
        return image;
    }

    private static void AddSource(Node body, string name, string emoji, string caption, float x, Action onClick) =>
        body.AddTile(name, Art.Emoji(emoji), caption, (x, 160), onClick, (230, 280)).Recolor(Palette.Navigate.Lighter(0.8f));
}

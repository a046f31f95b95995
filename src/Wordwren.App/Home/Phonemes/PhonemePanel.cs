/*
 * Assembles the phoneme dialog in two widths from one shared builder: the wide one adds a mirror
 * whose glass can give way to a camera picture, the narrow one shows only the video. The builder
 * hands back the dialog body along with the panel, so that the wide variant can hang its mirror
 * there. Buttons are made before the component they call, so their handlers capture a variable
 * that is filled in later and read on the click.
 */
namespace Wordwren.App.Home;

/// <summary>Builds the phoneme panel over a stage-sized parent. It starts hidden.</summary>
internal static class PhonemePanel
{
    private static readonly Point VideoSize = (896, 504);
    private static readonly Point MirrorSize = (600, 504);

    /// <summary>The video on the left and the mirror beside it.</summary>
    public static IPAPanel AddIpaPanel(this Node parent)
    {
        // Positions are centres: the video covers x from -772 to 124 and the mirror from 172 to
        // 772, which leaves a gap of 48 and equal margins of 58 in the 1660 dialog.
        var (panel, body) = Add(parent, "IPAPanel", width: 1660, videoX: -324);
        var side = body.AddChild("Mirror", (472, 110), MirrorSize);
        side.AddBox("Glass", Point.Zero, MirrorSize, Palette.Navigate.Lighter(0.8f), radius: 28);
        side.AddEmoji("mirror", (0, 50), 240);
        side.AddLabel("Hint", "打开摄像头，看看自己的口型", (0, -140), (560, 60), TextSize.Body);
        var webcam = AddPictureButton(side, "Webcam", PhonemeButtons.CameraOff, (-248, -330), panel.SwitchToWebcam);
        panel.cameraRaw = AddMirror(side, webcam);
        return panel;
    }

    /// <summary>The panel without the mirror.</summary>
    public static IPAPanel AddIpaPanelMini(this Node parent) => Add(parent, "IPAPanelMini", width: 1020, videoX: 0).Panel;

    private static (IPAPanel Panel, Node Body) Add(Node parent, string name, float width, float videoX)
    {
        // Has to stay a captured local, because the dialog and the loop button need their handlers
        // before the panel can be constructed from them.
        IPAPanel? panel = null;
        var (root, body) = parent.AddDialog(name, (width, 900), onClose: () => panel!.OnQuitButtonClicked());
        root.Add(new RisesWhenShown());
        // The left edge of the video, -772 in the wide panel and -448 in the mini one; the wren
        // and the texts are placed from it, so they move with videoX.
        var left = videoX - (VideoSize.X / 2);
        body.AddWren((left + 90, -355), 150);
        var loopAt = new Point(left + VideoSize.X - 52, -220);
        panel = root.Add(new IPAPanel
        {
            titText = body.AddTitle("", (0, 450), width: 320),
            ipaVideo = body.AddUnitVideo("Video", (videoX, 110), VideoSize),
            ipaTitle = body.AddLabel("Symbol", "", (left + 90, -220), (180, 110), TextSize.Word, Palette.Title),
            explainText = body.AddLabel("Description", "", (left + 480, -290), (560, 240), TextSize.Button, align: Align.Start),
            loopButton = AddPictureButton(body, "Loop", PhonemeButtons.LoopOff, loopAt, () => panel!.OnLoopButtonClicked()),
        });
        panel.explainText.VerticalAlign = Align.Start;
        panel.explainText.Truncates = true;
        return (panel, body);
    }

    private static CameraCtrl AddMirror(Node side, Button webcam)
    {
        // Holds everything that belongs to the camera, so one Shown switches it all; it has the
        // mirror's size and place and hides the plain glass once shown.
        var frame = side.AddGroup("CameraFrame");
        frame.Hide();
        var glass = frame.AddBox("Glass", Point.Zero, MirrorSize, Palette.Night, radius: 28).Node;
        (glass.ClipsChildren, glass.ClipRadius) = (true, 28);
        glass.AddEmoji("camera", (0, 40), 200);
        var picture = glass.AddImage("Picture", null, Point.Zero, MirrorSize);
        // Cover can make the picture larger than its frame, so the glass above clips its children
        // to the rounded corners.
        picture.Fit = Fit.Cover;
        picture.Hide();

        var camera = frame.Add(new CameraCtrl
        {
            cameraRawParent = frame,
            picture = picture,
            cameraMaskImage = glass.AddLabel("NoCamera", "没有找到可用的摄像头", (0, -130), (560, 60), color: Color.White).Node,
            dropdown = frame.AddDropdown("Cameras", (0, -460), MirrorSize.X),
            cameraSlider = frame.AddSlider("Zoom", (125, -330), width: 350),
            WebcamButton = webcam,
            RotateButton = AddPictureButton(frame, "Rotate", PhonemeButtons.RotateOff, (-124, -330), null),
        });
        // Handlers are methods of the camera component, which requires these controls at
        // construction, so they can be attached only now. That is also why Rotate was made with a
        // null handler.
        camera.dropdown.Changed += camera.SwitchDevices;
        camera.cameraSlider.Changed += _ => camera.onCameraSliderValueChanged();
        camera.RotateButton.SetHandler(camera.onRotateButtonClicked);
        return camera;
    }

    private static Button AddPictureButton(Node parent, string name, Picture? picture, Point at, Action? onClick)
    {
        var button = parent.AddRoundButton(name, Icon.Replay, at, Palette.Navigate, onClick);
        button.Icon = picture;
        return button;
    }

    /// <summary>Scenes add bars and covers after they are built; the panel belongs over all of them.</summary>
    private sealed class RisesWhenShown : Component
    {
        /// <summary>
        /// Runs at each enabling, so nodes added to the stage since the last showing end up beneath
        /// the panel.
        /// </summary>
        protected override void OnEnabled() => Node.BringToFront();
    }
}

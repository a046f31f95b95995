namespace Wordwren.App.Home;

/// <summary>The avatar editor: a picture file or the camera, zoomed inside a mask, becomes the pupil's portrait.</summary>
internal sealed class ChangeImageController : Component
{
    private const float ZoomStep = 0.2f;
    private const int CameraFramesPerSecond = 12;

    public required Node mask;
    public required Slider changeSizeSlider;

    /// <summary>The current portrait, the picture from a file and the camera's; one of them is shown.</summary>
    public required Image userPortrait, headImage, rawImage;

    private Point unzoomed;

    private static ICamera? Camera => Runtime.Host.Camera;

    /// <summary>A picture keeps its own size unless it is too small to fill the mask.</summary>
    public static Point SizeIn(Point frame, Point picture) =>
        picture * MathF.Max(1, MathF.Max(frame.X / picture.X, frame.Y / picture.Y));

    public void EnterImage() => Runtime.Host.Window.PickFile("png;jpg;jpeg;bmp;gif;webp", LoadImage, reason =>
    {
        Log.Error(reason);
        Tell("这台电脑打不开选择文件的窗口。");
    });

    public void OpenCamera()
    {
        Present(userPortrait, mask.Size);
        if (Camera?.Names is [var first, ..] && Camera.Start(first, (int)mask.Size.X, (int)mask.Size.Y, CameraFramesPerSecond))
        {
            rawImage.Picture = Art.Emoji("camera");
            Present(rawImage, mask.Size);
            return;
        }

        Log.Info("对不起，当前设备没有摄像头");
        Tell("Camera not detected. Please make sure it is turned on.");
    }

    public void ChangeImageSize()
    {
        if (userPortrait.Shown)
        {
            Log.Info("图片为空");
            return;
        }

        headImage.Node.Size = rawImage.Node.Size = unzoomed * MathF.Abs(changeSizeSlider.Value + 1);
    }

    public void OnClickAmplifyButton() => changeSizeSlider.Value += ZoomStep;

    public void OnClickShrinkButton() => changeSizeSlider.Value -= ZoomStep;

    /// <summary>What the mask shows becomes the avatar, at once, whether or not the server takes it.</summary>
    public void OcClickOkButton()
    {
        var portrait = WebData.UserPortrait = Renderer.Capture(mask.StageBox, scale: 1);
        WebData.rawImage?.Picture = portrait;
        Hide();
        if (WebData.UpdatePortrait(portrait.EncodePng()) == WebData.Failed)
        {
            GlobalControl.Get.LowHint("头像没有上传成功，下次登录时会变回原来的。");
        }
    }

    protected override void OnEnabled()
    {
        userPortrait.Picture = WebData.UserPortrait ?? userPortrait.Picture;
        Present(userPortrait, mask.Size);
    }

    protected override void OnDisabled() => Present(userPortrait, mask.Size);

    protected override void OnFrame()
    {
        if (rawImage.Shown && Camera?.ReadFrame() is { } frame)
        {
            rawImage.Picture = frame;
        }
    }

    private static void Tell(string message) =>
        CoreEngine.Get?.ConfirmDialog(message, AppMain.onConfirmYesClicked, null, cancelEnabled: false);

    /// <summary>The dialog answers later, when the editor may have been closed.</summary>
    private void LoadImage(string? path)
    {
        if (path is null || !IsLive)
        {
            return;
        }

        if (SafeFile.ReadBytes(path) is not { Length: > 0 } bytes || Picture.Decode(path, bytes) is not { } img)
        {
            Tell("这个文件不是图片，请再选一个。");
            return;
        }

        headImage.Picture = img;
        Present(headImage, SizeIn(mask.Size, img.Size));
    }

    /// <summary>The camera runs only while its picture is the one on show.</summary>
    private void Present(Image source, Point size)
    {
        if (rawImage.Shown && source != rawImage)
        {
            Camera?.Stop();
        }

        Array.ForEach([userPortrait, headImage, rawImage], image => image.Shown = image == source);
        source.Node.Size = unzoomed = size;
        changeSizeSlider.SetQuietly(0);
    }
}

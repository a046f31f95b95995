namespace Wordwren.App.Home;

/// <summary>The webcam mirror, in which pupils watch their own mouth. The camera runs only while it is shown.</summary>
internal sealed class CameraCtrl : Component
{
    private const int Width = 640;
    private const int Height = 480;
    private const int FramesPerSecond = 30;
    private const int FramesToWaitForCamera = 300;
    private const int FramesBetweenLooks = 30;
    private const float ZoomStep = 0.2f;

    private IReadOnlyList<string> devices = [];
    private bool isFrozen;

    /// <summary>The mirror's frame, with its controls; hiding it turns the mirror off.</summary>
    public required Node cameraRawParent { get; init; }

    public required Image picture { get; init; }

    /// <summary>Shown when there is no camera to be had.</summary>
    public required Node cameraMaskImage { get; init; }

    public required Dropdown dropdown { get; init; }

    public required Slider cameraSlider { get; init; }

    public required Button WebcamButton { get; init; }

    public required Button RotateButton { get; init; }

    public int deviceId { get; private set; }

    /// <summary>A camera is running.</summary>
    public bool isVideo { get; private set; }

    private static ICamera? Camera => Runtime.Host.Camera;

    /// <summary>Starts the first camera at once.</summary>
    public void StartWebcam()
    {
        devices = Camera?.Names ?? [];
        dropdown.Options = devices;
        dropdown.Shown = devices.Count > 0;
        Open(0);
        cameraSlider.Value = 0;
        WebcamButton.Icon = PhonemeButtons.CameraOn;
    }

    /// <summary>Goes on to the next camera; after the last, the mirror goes off.</summary>
    public void SwitchDevices()
    {
        if (deviceId + 1 < devices.Count)
        {
            dropdown.Index = deviceId + 1;
        }
        else
        {
            deviceId = 0;
            cameraRawParent.Hide();
        }
    }

    public void SwitchDevices(int index) => Open(index);

    public void SwitchToWebcam() => cameraRawParent.Shown = !isVideo;

    /// <summary>Freezes the picture.</summary>
    public void TakePhoto() => isFrozen = true;

    public void onRotateButtonClicked()
    {
        if (isVideo)
        {
            picture.Node.Angle = (picture.Node.Angle + 90) % 360;
        }
    }

    public void onCameraSliderValueChanged()
    {
        if (isVideo)
        {
            picture.Node.Scale = 1 + cameraSlider.Value;
        }
    }

    public void Enlargement() => cameraSlider.Value += ZoomStep;

    public void Shrink() => cameraSlider.Value -= cameraSlider.Value > ZoomStep ? ZoomStep : 0;

    protected override void OnEnabled()
    {
        dropdown.Hide();
        cameraMaskImage.Hide();
        Run(StartWebCam());
    }

    protected override void OnDisabled() => StopWebcam();

    protected override void OnFrame()
    {
        if (isVideo && !isFrozen && Camera?.ReadFrame() is { } frame)
        {
            picture.Picture = frame;
            picture.Show();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && isVideo)
        {
            Open(deviceId);
        }
    }

    /// <summary>A camera that has just been plugged in takes a moment to be listed.</summary>
    private IEnumerable<Wait> StartWebCam()
    {
        for (var frame = 0; frame < FramesToWaitForCamera; frame++)
        {
            if (frame % FramesBetweenLooks == 0 && Camera?.Names.Count > 0)
            {
                break;
            }

            yield return Wait.Frame;
        }

        StartWebcam();
    }

    private void Open(int index)
    {
        (deviceId, isFrozen) = (index, false);
        isVideo = index < devices.Count && Camera!.Start(devices[index], Width, Height, FramesPerSecond);
        cameraMaskImage.Shown = !isVideo;
        RotateButton.Icon = isVideo ? PhonemeButtons.RotateOn : PhonemeButtons.RotateOff;
    }

    private void StopWebcam()
    {
        Camera?.Stop();
        (isVideo, devices) = (false, []);
        picture.Hide();
        picture.Picture = null;
        WebcamButton.Icon = PhonemeButtons.CameraOff;
        RotateButton.Icon = PhonemeButtons.RotateOff;
    }
}

namespace Toppleton.App;

/// <summary>A spot that draws its app's icon at one of nine places on the screen, where it grows in and then pulses.</summary>
public sealed class appSpot() : Spot(SpotKind.Icon)
{
    /// <summary>The icon grows and pulses in steps, of which this many make a pixel.</summary>
    private const float StepsPerPixel = 4;
    private const float GrowthStepsPerSecond = 350;

    /// <summary>Of several anchors the last one set wins.</summary>
    public bool LeftTop, MiddleTop, RightTop, LeftMiddle, Middle, RightMiddle, LeftBottom, MiddleBottom, RightBottom;

    /// <summary>In the picture's units, at the scale at which the picture would fill the screen.</summary>
    public int marginOverall, marginLeft, marginRight, marginTop, marginBottom;

    /// <summary>The icon's edge, in the units of the margins.</summary>
    public float iconSize;
    public bool SimulatePhoneInEditor = true;

    public bool IconPulseON = true;
    public float IconPulseSize = 2;

    /// <summary>Seconds of real time between pulse steps.</summary>
    public float PulseChangeTime = 0.05f;
    public int growPerFrame = 1;
    public GuiStyle myGuiStyle = new();

    private bool IconGrowLoadON;
    private float IconGrowLoad;
    private float iconGrow, myPulseTime;
    private bool minusState;

    protected override void Show(Picture picture, string address)
    {
        var builtInFolder = SpotKind.Icon.AddressesOn(SpotPlatform.Android).Pictures;
        Report(address.Replace(builtInFolder, "").Replace(SpotList.PictureExtension, ""));
        myGuiStyle = myGuiStyle with { Background = picture };
        (IconGrowLoadON, IconGrowLoad) = (true, 0);
    }

    protected override void OnNoPicture()
    {
        if (debugOn)
            Log.Info("AppSpot: No Icon there - something wrong on the server?");
    }

    protected override void DrawPicture()
    {
        var myProportion = ScreenFit.Proportion(myGuiStyle.Background!.Size);
        var rectIcon = Place(myProportion);
        var drawn = IconGrowLoadON ? GrowIn(rectIcon) : IconPulseON ? Pulse(rectIcon, myProportion) : rectIcon;
        if (Gui.Button(drawn, "", myGuiStyle))
            FollowTap();
    }

    protected override void OpenStore(string reply)
    {
        Report(Addresses.QueryFromReply(reply));
        Links.Open(Addresses.LinkFromReply(reply));
    }

    private static void Report(string value) => Analytics.LogEvent("appspot", "appspot_click", value);

    private Rect Place(float scale)
    {
        var edge = iconSize / ScreenFit.Divisor(ScreenFit.IconDivisors, SimulatePhoneInEditor);
        var anchor = Placement.LastSet(
            LeftTop, MiddleTop, RightTop, LeftMiddle, Middle, RightMiddle, LeftBottom, MiddleBottom, RightBottom);
        var rect = Placement.Of(anchor, marginOverall, marginLeft, marginTop, marginRight, marginBottom)
            .OnScreen(new(edge), scale);
        if (anchor is not (Anchor.Left or Anchor.Center or Anchor.Right))
            return rect;

        // In the middle row a top margin sets the icon below the screen's middle, and a bottom margin above it.
        return rect.Offset(0, scale * (marginTop >= 1 ? edge + marginTop : marginBottom >= 1 ? -marginBottom : 0));
    }

    private Rect GrowIn(Rect full)
    {
        var edge = IconGrowLoad / StepsPerPixel;
        IconGrowLoad += GrowthStepsPerSecond * Clock.Delta;
        IconGrowLoadON = edge < full.Width;
        return IconGrowLoadON ? Rect.Around(full.Center, new(edge)) : Pulsed(full);
    }

    private Rect Pulse(Rect full, float scale)
    {
        var rect = Pulsed(full);
        if (Clock.RealTime > myPulseTime)
        {
            if (MathF.Abs(iconGrow) >= IconPulseSize * scale)
                minusState = iconGrow > 0;
            iconGrow += minusState ? -growPerFrame : growPerFrame;
            myPulseTime = Clock.RealTime + PulseChangeTime;
        }
        return rect;
    }

    private Rect Pulsed(Rect full) => full.Inset(iconGrow / StepsPerPixel / 2);
}

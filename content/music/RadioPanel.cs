/*
 * Builds the radio's controls and the radio they work, and connects the two. Build makes the
 * display, keys and volume row first, because the RadioController is handed references to them as
 * it is created; only then can the clicks be bound to its methods. The controller and its
 * AudioSource hang under the scene, while all the controls hang under the panel that Build
 * returns.
 */
using Pryx;

namespace SecondLook.Content;

/// <summary>The radio's controls. The radio itself lies outside the panel, and plays on while the panel is hidden.</summary>
public static class RadioPanel
{
    private const float KeySize = 60;
    /// <summary>
    /// One path serves both states: the off and on sprites differ only in line weight, 1.8 against
    /// 3.
    /// </summary>
    private const string LoopArrows = "M5 12v-1a4 4 0 0 1 4-4h10M16 4l3 3-3 3M19 12v1a4 4 0 0 1-4 4H5M8 20l-3-3 3-3";
    private const string ShuffleArrows = "M3 7h3c5 0 6 10 11 10h3M3 17h3c5 0 6-10 11-10h3M18 4l3 3-3 3M18 14l3 3-3 3";

    private static readonly Sprite Power = Icons.Line("M12 3v8M7 6.5a8 8 0 1 0 10 0", 2.8f);
    private static readonly Sprite Previous = Icons.Solid("M18 6v12l-9-6ZM5.5 6h.6v12h-.6Z");
    private static readonly Sprite Next = Icons.Solid("m6 6 9 6-9 6ZM17.9 6h.6v12h-.6Z");
    private static readonly Sprite LoopOff = Icons.Line(LoopArrows, 1.8f);
    private static readonly Sprite LoopOn = Icons.Line(LoopArrows, 3);
    private static readonly Sprite ShuffleOff = Icons.Line(ShuffleArrows, 1.8f);
    private static readonly Sprite ShuffleOn = Icons.Line(ShuffleArrows, 3);

    /// <summary>Answers the panel, which lies at the bottom left.</summary>
    public static SceneObject Build(SceneObject scene, SceneObject parent)
    {
        var panel = Kit.Panel(parent, "radioPanel").Place(Anchor.BottomLeft, Theme.Margin, Theme.Margin, width: 520);
        panel.Column(spacing: 14, padding: 22).Add(new EaseIn());
        var display = Kit.Shape(panel, "display", Theme.Navy.Darker(0.45f), radius: 14).Object.Sized(height: 54);
        // The Clip sits on an inset child, not on the display itself, so a long title is cut off
        // short of the display's edge.
        var window = display.Child("window").Fill(new Edges(18, 0)).Add(new Clip()).Object;
        var title = Kit.Label(window, "songNameText", "Stadium FM", 26, Theme.Reason, Anchor.Left);
        (title.Wrap, title.MinScale) = (false, 1);

        var keys = panel.Child("keys").Row(spacing: 12);
        var power = Key(keys, "radioPowerButton", Power);
        var previous = Key(keys, "previousSongButton", Previous);
        var next = Key(keys, "nextSongButton", Next);
        Kit.Gap(keys);
        // Loop and shuffle start with the off icon on a Quiet key, the same values the controller
        // is given for off, so a change to one needs the other.
        var loop = Key(keys, "loopSongButton", LoopOff);
        var shuffle = Key(keys, "shuffleButton", ShuffleOff);

        var volume = panel.Child("volume").Row(spacing: 12);
        Kit.Caption(volume, "Volume");
        var quieter = Kit.IconButton(volume, "volumeDownButton", Icons.Minus, Theme.Quiet, 44);
        var slider = Kit.Slider(volume, "volumeSlider", Theme.Reason).Grow();
        var louder = Kit.IconButton(volume, "volumeUpButton", Icons.Plus, Theme.Quiet, 44);

        var set = scene.Child("Radio");
        // The icon lookups rely on Kit.IconButton naming its picture "icon"; if Find came back
        // null, Build would throw here. The slider has no handler in this class and is left to the
        // controller.
        var radio = set.Add(new RadioController
        {
            audioSource = set.Add(new AudioSource { Volume = 0.6f }),
            songs = [.. Playlist.Songs],
            volumeSlider = slider,
            songNameText = title,
            songTextCanvasGroup = title.Object.Add(new CanvasGroup()),
            scrollSpeed = 60,
            loopButtonImage = loop.Object.Get<Image>(),
            shuffleButtonImage = shuffle.Object.Get<Image>(),
            loopIcon = loop.Object.Find("icon")!.Get<Image>(),
            shuffleIcon = shuffle.Object.Find("icon")!.Get<Image>(),
            loopOnIcon = LoopOn,
            loopOffIcon = LoopOff,
            shuffleOnIcon = ShuffleOn,
            shuffleOffIcon = ShuffleOff,
            buttonOffColor = Theme.Quiet,
            buttonOnColor = Theme.Right.Darker(0.12f),
            glowPulseIntensity = 0.08f,
        });
        // The controller is given images for loop and shuffle but none for power, so without this
        // handler that key would keep its Quiet colour.
        radio.onPowerChanged.Authored(on => power.Object.Get<Image>()!.Color = on ? Theme.Action : Theme.Quiet);
        power.OnClick.Authored(radio.ToggleRadio);
        previous.OnClick.Authored(radio.PlayPreviousSong);
        next.OnClick.Authored(radio.PlayNextSong);
        loop.OnClick.Authored(radio.ToggleLoop);
        shuffle.OnClick.Authored(radio.ToggleShuffle);
        quieter.OnClick.Authored(radio.DecreaseVolume);
        louder.OnClick.Authored(radio.IncreaseVolume);
        return panel;
    }

    private static Button Key(SceneObject row, string name, Sprite icon) => Kit.IconButton(row, name, icon, Theme.Quiet, KeySize);
}

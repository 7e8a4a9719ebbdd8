/*
 * Builds three profile screens on a common page: name, avatar and country, each naming the next,
 * with MainMenu last. Page supplies the sheet, the pass, the save button and the sound source, and
 * each Build method fills the sheet and attaches its own component. The avatar and country screens
 * use Option as the template for a tile and Arrange to size the grid. The name screen stacks its
 * inputs with Field.
 */
namespace SecondLook.Content;

/// <summary>The first run's three steps. Each fills in part of the pass that stands beside it.</summary>
public static class ProfileScenes
{
    /// <summary>
    /// Page gives the sheet this height and Arrange divides it, so both must use the same value.
    /// </summary>
    private const float SheetHeight = 740;
    private const float SheetPadding = 28;
    private const float CellGap = 14;

    /// <summary>
    /// The position is the step number that each Build method passes to Page: 0, 1 and 2.
    /// </summary>
    private static readonly string[] Steps = ["Name", "Avatar", "Country"];

    public static void BuildName(SceneObject scene)
    {
        var page = Page(scene, 0, "Welcome to the Games", "Every review official needs a pass. Let's fill in yours.", "Continue");
        var form = page.Sheet.Column(spacing: 14, padding: new Edges(150, 0), align: Anchor.Center);
        SaveNotice.Spot(form).Place(Anchor.Top, 0, -SheetPadding / 2);
        // The rule label is kept for this field alone, because the component needs it as
        // nameHintText. The other two are discarded.
        var (name, nameHint) = Field(form, "Your name", "2 to 20 characters", () => Kit.InputField(form, "nameInput", "Type your name"));
        Kit.Gap(form, 20);
        var (age, _) = Field(form, "Age", "5 to 100", () => Kit.InputField(form, "ageInput", "Type your age"));
        Kit.Gap(form, 20);
        var (gender, _) = Field(form, "Gender", "", () => Kit.Dropdown(form, "genderDropdown", "Prefer not to say", "Female", "Male", "Non-binary"));

        // The pass shows the name as it is typed, before anything is saved.
        name.OnValueChanged.Authored(page.Pass.ShowName);
        name.Focus();
        scene.Child("NameSelection").Add(new NameSelectionScene
        {
            nameInput = name,
            nameHintText = nameHint,
            ageInput = age,
            genderDropdown = gender,
            saveButton = page.Save,
            nextSceneName = "AvatarSelection",
            loading = LoadingPanel.Build(scene),
            audioSource = page.Sound,
            buttonSoundClip = Sounds.Button,
        });
    }

    public static void BuildAvatar(SceneObject scene)
    {
        var page = Page(scene, 1, "Pick your picture", "Click a face, or use the arrow keys.", "Continue");
        // The pass's picture is handed to the selection screen as its preview, so the pass is told
        // not to update it as well. Otherwise two components could set the same image.
        page.Pass.updateAvatarImage = false;
        // The count comes from the database, whose avatar list must not be null. The component is
        // created within the call because Arrange passes it to the arrow keys' handler.
        Arrange(page.Sheet, columns: 4, Profiles.Database.avatars!.Length, scene.Child("AvatarSelection").Add(new AvatarSelectionScene
        {
            profileDatabase = Profiles.Database,
            buttonContainer = page.Sheet,
            buttonPrefab = Option(new Vector2(160), pictureRadius: 80, textSize: 24),
            selectedAvatarPreview = page.Pass.avatarImage,
            saveButton = page.Save,
            nextSceneName = "CountrySelection",
            loading = LoadingPanel.Build(scene),
            audioSource = page.Sound,
            buttonSoundClip = Sounds.Button,
        }));
    }

    public static void BuildCountry(SceneObject scene)
    {
        var page = Page(scene, 2, "Choose your flag", "Fly your country's colours, or stay neutral.", "Finish");
        // As with the avatar, the flag on the pass serves as the selection screen's preview.
        page.Pass.updateCountryFlag = false;
        Arrange(page.Sheet, columns: 7, Profiles.Database.countries!.Length, scene.Child("CountrySelection").Add(new CountrySelectionScene
        {
            profileDatabase = Profiles.Database,
            buttonContainer = page.Sheet,
            buttonPrefab = Option(new Vector2(128, 66), pictureRadius: 5, textSize: 20),
            selectedFlagPreview = page.Pass.countryFlagImage,
            saveButton = page.Save,
            nextSceneName = "MainMenu",
            loading = LoadingPanel.Build(scene),
            audioSource = page.Sound,
            buttonSoundClip = Sounds.Button,
        }));
    }

    /// <summary>
    /// Returns the parts that the three screens go on to use. The sheet comes back empty and
    /// without a layout, so the caller chooses a column or a grid.
    /// </summary>
    private static (SceneObject Sheet, PlayerProfileView Pass, Button Save, AudioSource Sound) Page(
        SceneObject scene, int step, string title, string line, string saveText)
    {
        AdPlacements.Banner(scene);
        var canvas = MenuScreen.Canvas(scene);
        Logo.Build(canvas, 0).Place(Anchor.TopLeft, Theme.Margin, -20, 210, 116);
        var body = MenuScreen.Body(canvas);
        StepMarks(MenuScreen.Heading(body, title, line), step);
        var row = body.Child("page").Sized(height: SheetHeight).Row(spacing: 26);
        var sheet = MenuScreen.Panel(row, "sheet").Grow();
        var side = row.Child("side").Sized(ProfileCard.PassWidth).Column(spacing: 22);
        var pass = ProfileCard.Pass(side);
        var save = Kit.Button(side, "saveButton", saveText, Theme.Action, key: Key.Enter, height: 96);
        return (sheet, pass, save, scene.Child("Sound").Add(new AudioSource()));
    }

    private static void StepMarks(SceneObject heading, int current)
    {
        var marks = heading.Child("steps").Sized(ProfileCard.PassWidth, 56).Row(spacing: 10);
        // Index pairs each name with its position, which is compared with the current step.
        foreach (var (step, name) in Steps.Index())
        {
            // On the Avatar screen, step 1, Name gets the Right colour, Avatar gets Verdict, and
            // Country gets Muted with its bar at 0.35 alpha.
            var color = step < current ? Theme.Right : step == current ? Theme.Verdict : Theme.Muted;
            var mark = marks.Child("step").Grow().Column(spacing: 10, align: Anchor.Bottom);
            Kit.Caption(mark, name, color, Anchor.Center);
            Kit.Shape(mark, "bar", color.WithAlpha(step > current ? 0.35f : 1), radius: 5).Sized(height: 10);
        }
    }

    /// <summary>
    /// Takes a function instead of a finished control, because children stack in the order they are
    /// made. The caption row is created first and the control after it; a ready-made control would
    /// end up above its own caption.
    /// </summary>
    private static (T Control, Text Rule) Field<T>(SceneObject form, string caption, string rule, Func<T> control)
    {
        var row = form.Child("label").Row(padding: new Edges(6, 0));
        Kit.Caption(row, caption, Theme.Verdict).Grow();
        var line = Kit.Label(row, "rule", rule, Theme.CaptionSize, Theme.Muted);
        return (control(), line);
    }

    /// <summary>Shares the sheet out among the screen's options, so that all of them are in view at once.</summary>
    private static void Arrange(SceneObject sheet, int columns, int count, ProfileChoiceScreen screen)
    {
        // The 26 is the gap between sheet and side in Page. One cell gap is added back to the
        // padded space, so that each cell can be counted with a gap of its own: in height, 740 -
        // (56 - 14) = 698.
        var room = new Vector2(MenuScreen.Width - ProfileCard.PassWidth - 26, SheetHeight) - new Vector2(2 * SheetPadding - CellGap);
        // Integer division rounds the rows up: 10 options in 4 columns give 13 / 4 = 3 rows. Each
        // is 698 / 3 - 14, about 218.7 high, and three of them with two gaps and the padding make
        // 740 again. There must be at least one option, as none would give zero rows to divide by.
        var cell = room / new Vector2(columns, (count + columns - 1) / columns) - new Vector2(CellGap);
        sheet.Add(new Grid { CellSize = cell, Spacing = CellGap, Padding = SheetPadding, MaxColumns = columns });
        // Gets the same column count as the grid, so that its idea of a row agrees with what is on
        // screen.
        sheet.Add(new ArrowChoice { Screen = screen, Columns = columns });
    }

    private static ProfileSelectionButton Option(Vector2 pictureSize, float pictureRadius, float textSize) => Template.Of("option", tile =>
    {
        tile.Column(spacing: 6, padding: new Edges(6, 6, 6, 0), align: Anchor.Center)
            .Add(new Image { Color = Theme.Quiet, CornerRadius = Theme.ButtonRadius });
        var icon = Kit.Picture(tile, "icon", null).Sized(pictureSize.X, pictureSize.Y);
        // A radius of half the size makes a circle, as with the avatars' 80 on 160; the flags use
        // 5 for slightly rounded corners.
        icon.CornerRadius = pictureRadius;
        // Exactly one line high, and wrapping is off, so a long name cannot make its tile taller
        // than the others.
        var title = Kit.Label(tile, "titleText", "", textSize).Sized(height: textSize * TextBlock.LineHeight);
        title.Wrap = false;
        // The tick is a child of the ring, so switching selectedIndicator shows or hides both.
        var ring = Kit.Border(Kit.Shape(tile, "selectedIndicator", Color.Clear, Theme.ButtonRadius), Theme.Verdict, 5).Object.Floating();
        MenuScreen.Badge(ring, "tick", Icons.Check, Theme.Verdict, 40).Place(Anchor.TopRight, 10, 10, 40, 40);
        var button = tile.Add(new Button { IsOption = true });
        return tile.Add(new ProfileSelectionButton { button = button, icon = icon, titleText = title, selectedIndicator = ring });
    });
}

namespace SecondLook.Content;

/// <summary>The stored profile, as a chip for a screen's corner and as the official's pass that the first run fills in.</summary>
public static class ProfileCard
{
    public const float PassWidth = 440;

    /// <summary>At the top left, clear of the banner.</summary>
    public static void Chip(SceneObject canvas)
    {
        var chip = Kit.Panel(canvas, "profileCard", radius: 54).Place(Anchor.TopLeft, Theme.Margin, -Theme.Margin, 440, 108)
            .Row(spacing: 18, padding: new Edges(10, 0, 34, 0));
        var avatar = Kit.Picture(chip, "avatarImage", null, 88);
        avatar.CornerRadius = 44;
        var words = chip.Child("words").Grow().Column(align: Anchor.Left);
        var name = Name(words, 34, Anchor.Left);
        var origin = words.Child("origin").Sized(height: 32).Row(spacing: 10);
        chip.Add(new PlayerProfileView
        {
            profileDatabase = Profiles.Database,
            updateCountryName = true,
            playerNameText = name,
            avatarImage = avatar,
            countryFlagImage = Kit.Picture(origin, "countryFlagImage", null).Sized(40, 26),
            countryNameText = Kit.Label(origin, "countryNameText", "", Theme.CaptionSize, Theme.Muted, Anchor.Left).Grow(),
        });
    }

    /// <summary>A screen that edits part of the pass takes that part's image or text from the view.</summary>
    public static PlayerProfileView Pass(SceneObject parent)
    {
        var pass = Kit.Shape(parent, "pass", Theme.Text, Theme.PanelRadius).Object.Grow()
            .Column(spacing: 10, padding: new Edges(28, 22, 28, 28));
        Kit.Shape(pass, "slot", Theme.Raised, radius: 8).Sized(96, 14);
        Kit.Label(pass, "event", "SUMMER GAMES", 30, Theme.Action, weight: FontWeight.ExtraBold);
        var avatar = Kit.Picture(pass, "avatarImage", null, 260);
        Kit.Border(avatar, Theme.Navy, 6).CornerRadius = 130;
        var name = Name(pass, 42, Anchor.Center);
        name.Color = Theme.Navy;
        var flag = Kit.Picture(Kit.Shape(pass, "flagMount", Theme.Muted.WithAlpha(0.4f), radius: 14).Object.Grow(), "flag", null).Fill(12);
        var role = Kit.Shape(pass, "role", Theme.Verdict, radius: 14).Object.Sized(height: 52);
        Kit.Label(role, "roleName", "REVIEW OFFICIAL", 26, Theme.Navy, weight: FontWeight.ExtraBold);
        return pass.Add(new PlayerProfileView
        {
            profileDatabase = Profiles.Database,
            playerNameText = name,
            avatarImage = avatar,
            countryFlagImage = flag,
        });
    }

    /// <summary>One line that shrinks to fit, and is cut off if even that is not enough.</summary>
    private static Text Name(SceneObject column, float size, Vector2 align)
    {
        var line = column.Child("name").Sized(height: size * TextBlock.LineHeight).Add(new Clip()).Object;
        var name = Kit.Title(line, "playerNameText", "", size, align);
        (name.Wrap, name.Rich, name.MinScale) = (false, false, 0.4f);
        return name;
    }
}

/*
 * Builds the end card in its failed look, with a cross, a comforting line and no rewards, and
 * returns the CompletePanel that holds the parts to be filled in. Success is signalled by showing
 * the rewards panel: its handler swaps the badge, hides the comfort and starts the confetti. The
 * rewards must therefore be set visible or hidden before the root is shown, since the root's
 * handler reads that state to colour the continue button's border.
 */
using Pryx;

namespace SecondLook.Content;

/// <summary>The card that ends a level: the coins and confetti of a success, or a word of comfort.</summary>
public static class LevelEndScreen
{
    private const int SortOrder = 30;

    public static CompletePanel Build(SceneObject scene)
    {
        var (root, card) = Kit.Overlay(scene, "completePanel", SortOrder, width: 760);
        var confetti = Confetti(card.Parent!);
        var badge = Kit.Shape(card, "badge", Theme.Wrong, radius: 70).Sized(132, 132);
        var mark = Kit.Picture(badge.Object, "mark", Icons.Cross).Fill(26);
        Motion.Stamp(badge.Object, from: 0.2f);
        var heading = card.Child("heading").Column();
        var level = Kit.Label(heading, "levelNumberText", "", 32, Theme.Muted, weight: FontWeight.Bold);
        var status = Kit.Title(heading, "completeStatusText", "", 84);
        var comfort = Kit.Label(card, "comfort", "Even the best officials miss one.", color: Theme.Muted);

        var rewards = Kit.Shape(card, "completeRewardsPanel", Theme.Raised, Theme.PanelRadius).Object.Sized(height: 130).Hidden();
        Kit.Picture(rewards.Row(spacing: 16, padding: 24, align: Anchor.Center), "coin", Icons.Coin, 68);
        var amount = Kit.Label(rewards, "rewardsAmountText", "", 60, Theme.Verdict, Anchor.Left, FontWeight.ExtraBold).Sized(width: 130);
        var doubleReward = Kit.AdButton(rewards, "doubleRewardButton", "Double it").Sized(330, Theme.ButtonHeight);
        // This is where a failed card turns into a successful one. An element that should differ
        // between the two outcomes belongs in this handler, with its failed look as the built
        // default.
        rewards.WhenShown(() =>
        {
            (badge.Color, mark.Sprite) = (Theme.Right, Icons.Star);
            comfort.Hidden();
            confetti.SetActive(true);
        });

        // The scene's own label keeps the morning's balance, so this one lies over it.
        var balance = root.Add(new PlayerCashBox { cashText = Kit.Coins(root, "cashText") });
        // Relies on Kit.Coins placing the text directly inside the object that carries the
        // background image; with another layer in between, the lookup would find no image and
        // throw.
        balance.cashText.Object.Parent!.Get<Image>()!.Color = Theme.Navy;
        // The offer disappearing is the cue to refresh the balance, so a doubled reward must be
        // paid in before the button is hidden.
        doubleReward.Object.WhenHidden(balance.RefreshCoins);

        var buttons = card.Child("buttons").Row(spacing: 20);
        var home = Kit.Button(buttons, "homeButton", "Home", Theme.Quiet, Icons.Home).Grow(2);
        var next = Kit.Button(buttons, "continueButton", "", Theme.Raised, key: Key.Enter).Grow(3);
        // Evaluated at the moment of showing, not while building, when the outcome is still
        // unknown.
        root.WhenShown(() => Kit.Border(next.Object.Get<Image>()!, rewards.ActiveSelf ? Theme.Right : Theme.Wrong, 3));
        return root.Add(new CompletePanel
        {
            levelNumberText = level,
            completeStatusText = status,
            completeRewardsPanel = rewards,
            rewardsAmountText = amount,
            doubleRewardButton = doubleReward,
            homeButton = home,
            continueButton = next,
            continueButtonText = next.Label!,
        });
    }

    private static SceneObject Confetti(SceneObject shade)
    {
        Color[] colors = [Theme.Verdict, Theme.Reason, Theme.Action, Theme.Right, Theme.Text];
        var shower = shade.Child("confetti").Hidden();
        // First among the shade's children, so the flakes fall behind the card and not across its
        // text.
        shower.SiblingIndex = 0;
        // A fixed seed gives the same scatter on each run.
        var scatter = new Random(1);
        for (var i = 0; i < 48; i++)
        {
            var (across, start, speed) = (scatter.NextSingle(), scatter.NextSingle(), 0.16f + 0.14f * scatter.NextSingle());
            var flake = Kit.Shape(shower, "flake", colors[i % colors.Length]).Object;
            flake.Add(new Motion(time =>
            {
                // Falls from 1.05 to just above -0.05 of the shade's height, then wraps, so the
                // jump back to the top happens beyond the edges. With start 0.5 and speed 0.2, the
                // sum reaches 1.1 after 3 seconds, Repeat returns 0 and the flake is back at 1.05.
                var height = 1.05f - Maths.Repeat(start + time * speed, 1.1f);
                flake.Place(new Vector2(across, height), x: 30 * MathF.Sin(time * 2 + start * 20), width: 14, height: 24);
                // Speeds run from 0.16 to 0.30, so subtracting 0.23 makes slower flakes turn one
                // way and faster ones the other, at up to 140 degrees a second.
                flake.LocalRotation = Rotations.Euler(0, 0, time * 2000 * (speed - 0.23f) + start * 360);
            }));
        }

        return shower;
    }
}

namespace Calvane;

/// <summary>One verdict or reason on the decision panel. Its object also holds the <see cref="Button"/>.</summary>
public sealed class QuerryOptionButton : Component
{
    public required Text buttonText;

    /// <summary>Shown while the option is chosen.</summary>
    public required SceneObject buttonHighlight;

    /// <summary>The option's colour in the summary line.</summary>
    public Color buttonHighlightColor = Color.White;

    /// <summary>Shows whether the option is chosen, to the eye and to the keys.</summary>
    public void Show(bool chosen)
    {
        buttonHighlight.SetActive(chosen);
        Object.Get<Button>()?.IsChosen = chosen;
    }
}

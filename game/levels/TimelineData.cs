namespace Calvane;

/// <summary>One level: a staged incident, the question about it, and the right call.</summary>
public sealed class TimelineData
{
    public Timeline? timeline;
    public string levelTitle = "Level";
    public string levelDescription = "Level Description";

    /// <summary>The level selection screen shows it locked until the player has earned it.</summary>
    public bool lockedState = true;
    public Sprite? levelButtonSprite;
    public Sprite? levelIconSprite;

    /// <summary>The question that the decision panel asks.</summary>
    public string generatedQuerry = "";

    /// <summary>The verdicts, in the order of their buttons.</summary>
    public string[] responseOptions = [];
    public string[] responseReasons = [];
    public int correctResponseIndex;
    public int correctReasonIndex;
}

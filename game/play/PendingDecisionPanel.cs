/*
 * Turns a level's data into a question, a button for each verdict and reason, and a summary
 * sentence. SetupPanel clears the last selection, rebuilds the buttons and wires the finalize and
 * hint buttons. A click on an option then stores its index and text, and ShowChoice refreshes the
 * highlights, the sentence and the finalize button from those fields. FinalizeDecision compares
 * the indexes with the correct ones and passes two booleans to GameplayManager, while a hint hides
 * one wrong option.
 */
using Pryx;

namespace Calvane;

/// <summary>Where the player answers the level's question with a verdict and a reason.</summary>
public sealed class PendingDecisionPanel : Component
{
    /// <summary>
    /// Lies outside the indexes of a list, so it cannot be mistaken for the first option, which is
    /// 0.
    /// </summary>
    private const int None = -1;

    public required SceneObject noDiscLoaded;
    public required SceneObject decisionSelectButtonsHolder;

    /// <summary>The set-up only shows these two; the scene says what they do.</summary>
    public required Button openDecisionSelectButton, verdictButtonAV;
    public required Button verdictHintButton, reasonsHintButton;

    /// <summary>Every place that shows the question.</summary>
    public Text[] querryTexts = [];

    /// <summary>Sums the choice up in one line.</summary>
    public required Text decisionText;
    public required SceneObject verdictsHolder, reasonsHolder;
    public required QuerryOptionButton verdictButtonPrefab, reasonsButtonPrefab;
    public required Button finalizeDecision;

    public TimelineData currentData = new();
    public int selectedVerdictIndex = None, selectedReasonIndex = None;
    public string selectedVerdict = "", selectedReason = "";

    private readonly List<QuerryOptionButton> verdictButtons = [];
    private readonly List<QuerryOptionButton> reasonButtons = [];

    public bool HasVerdict => selectedVerdictIndex != None;

    public bool HasReason => selectedReasonIndex != None;

    /// <summary>
    /// Sets each button and not just the chosen one, so the previous highlight goes out in the same
    /// pass. An index outside the list leaves them all unlit.
    /// </summary>
    public static void HighlightButtons(List<QuerryOptionButton> buttons, int selectedIndex)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Show(chosen: i == selectedIndex);
        }
    }

    /// <summary>A hint that has been used stays used.</summary>
    public void SetupPanel(TimelineData data)
    {
        // Stored first, because the generators and later the click handlers read their options
        // from this field.
        currentData = data;
        Array.ForEach(querryTexts, text => text.Value = data.generatedQuerry);
        (selectedVerdictIndex, selectedReasonIndex, selectedVerdict, selectedReason) = (None, None, "", "");
        UpdateDecisionText();
        // Has to precede the generators, which append. With three old buttons left in the list,
        // new option 0 would sit at position 3 and the highlights and hints would hit the wrong
        // buttons.
        ClearButtons();
        GenerateVerdictButtons();
        GenerateReasonButtons();
        Oru_Utility.AssignButtonFunctionality(finalizeDecision, FinalizeDecision);
        Oru_Utility.AssignButtonFunctionality(verdictHintButton, OnVerdictHintButton);
        Oru_Utility.AssignButtonFunctionality(reasonsHintButton, OnReasonsHintButton);
        // Runs after the selection is reset, so the finalize button starts disabled until both a
        // verdict and a reason are chosen.
        UpdateFinalizeButtonState();
        decisionSelectButtonsHolder.SetActive(true);
        openDecisionSelectButton.Object.SetActive(true);
        noDiscLoaded.SetActive(false);
        verdictButtonAV.Object.SetActive(true);
    }

    /// <summary>
    /// The holders and the lists are emptied together; a list kept on its own would still refer to
    /// destroyed buttons.
    /// </summary>
    public void ClearButtons()
    {
        verdictsHolder.DestroyChildren();
        reasonsHolder.DestroyChildren();
        verdictButtons.Clear();
        reasonButtons.Clear();
    }

    /// <summary>
    /// Generate is a lazy iterator, and AddRange is what runs it. Calling Generate without
    /// enumerating it would create no buttons.
    /// </summary>
    public void GenerateVerdictButtons() =>
        verdictButtons.AddRange(Generate(currentData.responseOptions, verdictButtonPrefab, verdictsHolder, OnVerdictButton));

    public void GenerateReasonButtons() =>
        reasonButtons.AddRange(Generate(currentData.responseReasons, reasonsButtonPrefab, reasonsHolder, OnReasonButton));

    /// <summary>
    /// The index is a position in responseOptions and also in verdictButtons, so one number finds
    /// both the text and the button to highlight.
    /// </summary>
    public void OnVerdictSelected(int index)
    {
        (selectedVerdictIndex, selectedVerdict) = (index, currentData.responseOptions[index]);
        ShowChoice(verdictButtons, index);
    }

    public void OnReasonSelected(int index)
    {
        (selectedReasonIndex, selectedReason) = (index, currentData.responseReasons[index]);
        ShowChoice(reasonButtons, index);
    }

    /// <summary>
    /// The verdict leads the sentence: a reason chosen first shows nothing until there is a
    /// verdict. A verdict alone reads as the verdict followed by "because" and an open end.
    /// </summary>
    public void UpdateDecisionText() => decisionText.Value = selectedVerdict == ""
        ? ""
        : $"{Coloured(selectedVerdict, verdictButtonPrefab)} <color=#FFFFFF>because </color>{Coloured(selectedReason, reasonsButtonPrefab)}";

    public void UpdateFinalizeButtonState() => finalizeDecision.Interactable = HasVerdict && HasReason;

    /// <summary>
    /// Repeats the button's condition, since a public method can be called without the button. The
    /// answer is judged by index and not by text, so two options with the same wording still count
    /// as different.
    /// </summary>
    public void FinalizeDecision()
    {
        if (HasVerdict && HasReason)
        {
            GameplayManager.Instance?.ShowDecisionResult(
                selectedVerdictIndex == currentData.correctResponseIndex, selectedReasonIndex == currentData.correctReasonIndex);
        }
    }

    public void VerdictHint() => RemoveWrongOption(verdictButtons, currentData.correctResponseIndex, verdictHintButton);

    public void ReasonsHint() => RemoveWrongOption(reasonButtons, currentData.correctReasonIndex, reasonsHintButton);

    /// <summary>
    /// Empty text stays empty and does not become a pair of colour tags around nothing.
    /// </summary>
    private static string Coloured(string text, QuerryOptionButton kind) =>
        text == "" ? "" : $"<color=#{kind.buttonHighlightColor.ToHex()}>{text}</color>";

    /// <summary>Each copy is named after the template and its place: verdict0, verdict1.</summary>
    private static IEnumerable<QuerryOptionButton> Generate(string[] options, QuerryOptionButton template, SceneObject holder, Action<int> choose)
    {
        foreach (var (index, text) in options.Index())
        {
            var option = template.Instantiate(holder);
            option.Object.Name = $"{template.Name}{index}";
            option.buttonText.Value = text;
            option.Show(chosen: false);
            // The loop variable is new in each pass, so each handler keeps its own index. The
            // template's object must carry a Button, or this line throws.
            option.Object.Get<Button>()!.OnClick.Add(() => choose(index));
            yield return option;
        }
    }

    /// <summary>
    /// The option that a hint removes when it starts looking at <paramref name="start"/>: the first one, from there to the
    /// end and then back from there to the beginning, that is still shown and is not the right one; -1 for none.
    /// </summary>
    public static int WrongOptionToRemove(IReadOnlyList<bool> shown, int correctIndex, int start) =>
        Enumerable.Range(start, shown.Count - start).Concat(Enumerable.Range(0, start).Reverse())
            .Where(i => i != correctIndex && shown[i]).DefaultIfEmpty(-1).First();

    /// <summary>The player's choice may be the one to go.</summary>
    private static void RemoveWrongOption(List<QuerryOptionButton> options, int correctIndex, Button hintButton)
    {
        // An option counts as shown only while its parents are active too, so the holder has to be
        // visible when the hint runs.
        var shown = options.ConvertAll(option => option.Object.ActiveInHierarchy);
        // With four options shown, the right one at 2 and a start of 2, the order is 2, 3, 1, 0: 2
        // is passed over and 3 goes. If nothing can go, the result is -1 and the hint button stays
        // available.
        if (WrongOptionToRemove(shown, correctIndex, Chance.Below(options.Count)) is var removed and >= 0)
        {
            // Hidden and not taken out of the list, so the positions of the others still match the
            // indexes in the level data.
            options[removed].Object.SetActive(false);
            hintButton.Object.SetActive(false);
        }
    }

    /// <summary>
    /// Expects the selection fields to be set already, because the sentence and the finalize button
    /// are worked out from them.
    /// </summary>
    private void ShowChoice(List<QuerryOptionButton> buttons, int index)
    {
        HighlightButtons(buttons, index);
        UpdateDecisionText();
        UpdateFinalizeButtonState();
    }

    private void OnVerdictButton(int index) => OnVerdictSelected(index);

    private void OnReasonButton(int index) => OnReasonSelected(index);

    /// <summary>
    /// The hint is handed over as a callback, so no option disappears until ShowRewardedAd invokes
    /// it.
    /// </summary>
    private void OnVerdictHintButton() => Oru_Utility.ShowRewardedAd(VerdictHint);

    private void OnReasonsHintButton() => Oru_Utility.ShowRewardedAd(ReasonsHint);
}

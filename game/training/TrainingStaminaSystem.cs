/*
 * Keeps a workout's stamina, between 0 and maxStamina, and its exhaustion. When spending empties
 * the stamina, broken mode begins: recovery halts until Tick has run the timer down, or until a
 * refill or added stamina ends the mode early. Initialize has to run first, as it brings the
 * limits into range and fills both gauges. The caller asks CanSpendStamina before spending,
 * because SpendStamina itself does not refuse an amount that is too large.
 */
namespace Calvane;

/// <summary>Stamina, which taps spend and rest restores, and exhaustion, which only grows during a workout.</summary>
public sealed class TrainingStaminaSystem : Component
{
    /// <summary>
    /// Absorbs rounding: five taps of 0.2 from 1 may leave a tiny remainder instead of 0, and that
    /// still counts as empty.
    /// </summary>
    public const float StaminaEpsilon = 0.001f;

    public float maxStamina = 1;
    public float startingStamina = 1;
    public bool recoverStaminaOverTime = true;

    /// <summary>Stamina per second.</summary>
    public float staminaRecoverySpeed = 0.15f;

    /// <summary>Seconds without taps or recovery once stamina has run out.</summary>
    public float brokenStaminaDuration = 1;

    public readonly GameEvent OnStaminaDepleted = new();
    public readonly GameEvent OnStaminaBrokenStarted = new();
    public readonly GameEvent OnStaminaBrokenEnded = new();

    private float currentStamina;
    private float currentExhaustion;
    private float brokenStaminaTimer;
    private bool isStaminaBroken;

    public float CurrentStamina => currentStamina;

    public float MaxStamina => maxStamina;

    /// <summary>From 0 to 1.</summary>
    public float CurrentExhaustion => currentExhaustion;

    public bool IsBroken => isStaminaBroken;

    public void Initialize()
    {
        // The maximum is settled first, since the starting value is clamped to it.
        maxStamina = Math.Max(0.01f, maxStamina);
        startingStamina = Maths.Clamp(startingStamina, 0, maxStamina);
        ResetForWorkout();
    }

    /// <summary>Also clears broken mode, without announcing its end.</summary>
    public void ResetForWorkout()
    {
        ResetExhaustion();
        brokenStaminaTimer = 0;
        isStaminaBroken = false;
        currentStamina = startingStamina;
    }

    public void ResetExhaustion() => currentExhaustion = 0;

    public void Tick(float deltaTime, bool canRecover)
    {
        // The timer counts down only in broken mode. On the tick that ends it, recovery may
        // already run below.
        if (isStaminaBroken && (brokenStaminaTimer -= deltaTime) <= 0)
        {
            EndBrokenMode();
        }

        if (canRecover)
        {
            Recover(deltaTime);
        }
    }

    public void Recover(float deltaTime)
    {
        // From empty, 0.15 a second fills a maximum of 1 in about 6.7 seconds.
        if (recoverStaminaOverTime && !isStaminaBroken && currentStamina < maxStamina)
        {
            ChangeStamina(staminaRecoverySpeed * deltaTime);
        }
    }

    /// <summary>
    /// With 0.1995 left, a cost of 0.2 still passes, since 0.2 is below 0.2005; spending it then
    /// clamps to 0 and starts broken mode.
    /// </summary>
    public bool CanSpendStamina(float amount) => amount <= 0 || amount <= currentStamina + StaminaEpsilon;

    public void SpendStamina(float amount)
    {
        if (amount <= 0)
        {
            return;
        }

        ChangeStamina(-amount);
        if (currentStamina <= StaminaEpsilon)
        {
            FailSpendStamina();
        }
    }

    /// <summary>
    /// Drops whatever stamina is left, so broken mode starts from 0.
    /// </summary>
    public void FailSpendStamina()
    {
        currentStamina = 0;
        StartBrokenMode();
    }

    public void AddExhaustion(float amount) => currentExhaustion = Maths.Clamp01(currentExhaustion + Math.Max(0, amount));

    public void RefillStamina()
    {
        currentStamina = maxStamina;
        EndBrokenMode();
    }

    public void AddStamina(float amount)
    {
        ChangeStamina(amount);
        if (currentStamina > StaminaEpsilon)
        {
            EndBrokenMode();
        }
    }

    private void ChangeStamina(float amount) => currentStamina = Maths.Clamp(currentStamina + amount, 0, maxStamina);

    private void StartBrokenMode()
    {
        // A further failure in broken mode neither restarts the timer nor repeats the events.
        if (isStaminaBroken)
        {
            return;
        }

        // State is set before the events, so handlers already see IsBroken as true; depletion is
        // announced before the start of broken mode.
        isStaminaBroken = true;
        brokenStaminaTimer = Math.Max(0.01f, brokenStaminaDuration);
        OnStaminaDepleted.Raise();
        OnStaminaBrokenStarted.Raise();
    }

    private void EndBrokenMode()
    {
        if (!isStaminaBroken)
        {
            return;
        }

        isStaminaBroken = false;
        brokenStaminaTimer = 0;
        OnStaminaBrokenEnded.Raise();
    }
}

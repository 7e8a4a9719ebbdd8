/*
 * Puts a character either at rest or at an exercise, and keeps no record of which. SetIdle does
 * the whole idle side: place, animation and camera. Going to an exercise takes two calls,
 * MoveToExercisePosition for the place and ActivateExerciseCamera for the view, and both hand the
 * work to the exercise itself. A caller that leaves a station pairs SetIdle with
 * DeactivateAllCameras. Missing references skip their own step and leave the others working.
 */
namespace Calvane;

/// <summary>Moves the character between its idle spot and the stations, and the view with it.</summary>
public sealed class TrainingCharacterHandler : Component
{
    public SceneObject? characterRoot;
    public Animator? characterAnimator;
    public SceneObject? idleCharacterPosition;
    public string idleStateName = "Idle";
    public float idleAnimatorSpeed = 1;
    public bool moveCharacterToIdlePosition = true;
    public bool playIdleAnimation = true;
    public SceneObject? idleCameraObject;

    /// <summary>Off, going idle switches the idle camera off.</summary>
    public bool activateIdleCameraOnIdle = true;

    public Animator? CharacterAnimator => characterAnimator;

    /// <summary>Leaves the stations' cameras as they are.</summary>
    public void SetIdle()
    {
        MoveToIdlePosition();
        PlayIdleAnimation();
        SetIdleCameraActive(activateIdleCameraOnIdle);
    }

    public void MoveToExercisePosition(TrainingExercise? exercise) => exercise.Alive()?.MoveCharacterToExercisePosition(characterRoot);

    public void ActivateExerciseCamera(TrainingExercise? exercise, IEnumerable<TrainingExercise?>? allExercises)
    {
        SetIdleCameraActive(false);
        // The list may contain the chosen exercise, so its camera goes on only after this pass;
        // the other order would switch it off again.
        DeactivateAllCameras(allExercises);
        exercise.Alive()?.SetCameraActive(true);
    }

    public void DeactivateAllCameras(IEnumerable<TrainingExercise?>? exercises)
    {
        // A null list counts as empty.
        foreach (var exercise in exercises ?? [])
        {
            exercise.Alive()?.SetCameraActive(false);
        }
    }

    public void SetIdleCameraActive(bool active) => idleCameraObject.Alive()?.SetActive(active);

    private void MoveToIdlePosition()
    {
        if (moveCharacterToIdlePosition && characterRoot != null && idleCharacterPosition != null)
        {
            characterRoot.Position = idleCharacterPosition.Position;
            characterRoot.Rotation = idleCharacterPosition.Rotation;
        }
    }

    private void PlayIdleAnimation()
    {
        if (playIdleAnimation && characterAnimator != null && !string.IsNullOrEmpty(idleStateName))
        {
            characterAnimator.Speed = idleAnimatorSpeed;
            characterAnimator.Play(idleStateName);
            // Evaluate comes after Play, so that it works on the state and speed just set.
            characterAnimator.Evaluate();
        }
    }
}

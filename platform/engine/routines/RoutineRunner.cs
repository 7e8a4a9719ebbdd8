/*
 * Keeps the started routines in start order, resumes them once per frame and drops the finished
 * ones after the pass.
 */
namespace SecondLook.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => !routine.IsDone);

    public Routine Start(Component owner, IEnumerator<Wait>? body)
    {
        var routine = new Routine(owner, body);
        routines.Add(routine);
        // Added before it runs, so StopAll can find it even from within its first slice.
        routine.Resume(first: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (ReferenceEquals(routines[i].Owner, owner))
            {
                routines[i].Stop();
            }
        }
    }

    public void Step()
    {
        // Indexed because a resumed routine may start others, which would invalidate an
        // enumerator.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Resume(first: false);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}

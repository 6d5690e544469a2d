namespace Tarnwick.Engine;

/// <summary>Runs one layer for one animator: the current state, and the earlier ones that it is still blending over.</summary>
sealed class LayerPlayer(Animator animator, AnimationLayer layer, float[] parameters, StateHook[] hooks)
{
    const int MostVisits = 4;

    // Oldest first. Only the last two can still be owed their hooks.
    readonly Visit[] visits = new Visit[MostVisits];
    int count;

    public AnimationState? Current => count == 0 ? null : visits[count - 1].State;

    /// <summary>Forgets where the layer was, without telling any hook.</summary>
    public void Rewind() => count = 0;

    // A hook or an event may deactivate the object and so rewind the layer, hence the checks of count after each of them.
    public void Advance(float seconds)
    {
        if (count == 0)
            Enter(layer.First!, 0);
        for (int i = 0; i < count; i++)
        {
            Play(ref visits[i], seconds);
        }

        DropCovered();
        if (count > 0 && animator.Enabled && FindOpenTransition() is { } transition)
            Enter(transition.Target, transition.BlendSeconds);
    }

    /// <summary>Lays this layer over <paramref name="pose"/>. The other two arrays are scratch space.</summary>
    public void Sample(LocalPose[] pose, LocalPose[] below, LocalPose[] incoming)
    {
        if (count > 1)
            pose.CopyTo(below, 0);
        visits[0].State.Sample(pose, parameters, visits[0].Progress);
        for (int i = 1; i < count; i++)
        {
            below.CopyTo(incoming, 0);
            visits[i].State.Sample(incoming, parameters, visits[i].Progress);
            float eased = visits[i].Blend * visits[i].Blend * (3 - 2 * visits[i].Blend);
            for (int slot = 0; slot < pose.Length; slot++)
                pose[slot] = LocalPose.Blend(pose[slot], incoming[slot], eased);
        }
    }

    public void Drive(Transform[] targets) => Current!.Leader(parameters)?.Drive(targets, visits[count - 1].Progress);

    void Play(ref Visit visit, float seconds)
    {
        visit.Age += seconds;
        visit.Progress += seconds * visit.State.Rate(parameters);
        if (visit.HasLeft)
            return;
        float from = visit.RaisedUpTo;
        visit.RaisedUpTo = visit.Progress;
        visit.State.Leader(parameters)?.RaiseEvents(animator.Owner, from, visit.Progress);
        foreach (int slot in visit.State.HookSlots)
            hooks[slot].Updated(animator, visit.Progress);
    }

    Transition? FindOpenTransition() => FirstOpen(layer.FromAnyState) ?? FirstOpen(Current!.Transitions);

    Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.IsOpen(parameters, visits[count - 1].Progress))
                return transition;
        }

        return null;
    }

    void Enter(AnimationState state, float blendSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            bool blendsOut = i == count - 1 && blendSeconds > 0 && visits[i].State != state;
            if (!blendsOut)
                Leave(ref visits[i]);
        }

        DropOldest(blendSeconds > 0 ? Math.Max(0, count + 1 - MostVisits) : count);
        visits[count++] = new Visit { State = state, BlendSeconds = blendSeconds, RaisedUpTo = Visit.BeforeStart };
        foreach (int slot in state.HookSlots)
            hooks[slot].Entered(animator);
    }

    void DropCovered()
    {
        if (count > 1 && visits[count - 1].Blend >= 1)
        {
            Leave(ref visits[count - 2]);
            DropOldest(Math.Max(0, count - 1));
        }
    }

    void DropOldest(int dropped)
    {
        count -= dropped;
        Array.Copy(visits, dropped, visits, 0, count);
    }

    void Leave(ref Visit visit)
    {
        if (visit.HasLeft)
            return;
        visit.HasLeft = true;
        foreach (int slot in visit.State.HookSlots)
            hooks[slot].Left(animator);
    }

    struct Visit
    {
        /// <summary>Just below zero, so that a moment at the very start of a clip is raised.</summary>
        public const float BeforeStart = -1e-6f;

        public AnimationState State;
        public float Age;
        public float BlendSeconds;
        public float Progress;
        public float RaisedUpTo;
        public bool HasLeft;

        public readonly float Blend => Age < BlendSeconds ? Age / BlendSeconds : 1;
    }
}

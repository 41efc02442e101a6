namespace Game.Services;

/// <summary>What every crowd controller does with members: stands them up in blocks, and plays their clips out of step.</summary>
public sealed class CrowdUtil(CrowdModeSettings settings, CrowdMemberFactory memberFactory, ColorUtil colorUtil)
{
    /// <summary>A block of standing members facing the oncoming crowd, with its first row at the parent and its first column on the left.</summary>
    public void CreateMembers(List<CrowdMemberView> list, Node parent, ColorType color, int amount, int totalCols, float spacingX, float spacingZ)
    {
        if (amount <= 0)
            return;

        var preset = colorUtil.GetColorPreset(color);
        var origin = parent.Position;
        for (var i = 0; i < amount; i++)
        {
            var member = memberFactory.Instantiate();
            member.State = CrowdMemberState.Standing;
            member.SetColor(preset);
            (member.Row, member.Col) = (i / totalCols, i % totalCols);
            member.PlayAnimation(Trigger.Standing);
            member.SetRotation(180);
            member.SetColliderEnabled(true);
            member.SetPosition(
                ((totalCols - 1) * spacingX * 0.5f) - (member.Col * spacingX) + origin.X,
                origin.Y,
                origin.Z + (member.Row * spacingZ));
            list.Add(member);
        }
    }

    /// <summary>Neighbours start the clip at different moments of it, so that they do not move as one.</summary>
    public void PlayMembersAnimation(List<CrowdMemberView> list, Trigger trigger)
    {
        for (var i = 0; i < list.Count; i++)
            list[i].PlayAnimationFrom(trigger, i * settings.AnimationStartTimeDelta);
    }

    /// <summary>Starts the clip row after row from the front, a moment apart.</summary>
    public IEnumerator PlayMembersAnimationCoroutine(List<CrowdMemberView> list, Trigger trigger)
    {
        var row = 0;
        // A copy, since the list may change while the rows wait.
        foreach (var member in list.ToArray())
        {
            member.PlayAnimation(trigger);
            if (member.Row <= row)
                continue;

            row++;
            yield return new WaitSeconds(settings.AnimationStartDelay);
        }
    }
}

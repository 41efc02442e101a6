namespace Game.Services;

/// <summary>Hands out member figures from one pool for the whole run, each with its clips and at the crowd's scale.</summary>
public sealed class CrowdMemberFactory(
    PrefabsSettings prefabs,
    LevelView level,
    List<CrowdMemberView> members,
    CrowdModeSettings settings,
    AnimationSettings animationSettings)
    : RirudFactory<CrowdMemberView>(
        prefabs.CrowdMemberPrefab ?? throw new RirudException(prefabs, "CrowdMemberPrefab is not set."), members, level.MobsContainer, "CrowdMember")
{
    protected override void OnInstantiated(CrowdMemberView instance)
    {
        if (!instance.IsAnimationsInitialized)
            instance.InitAnimations(animationSettings.CrowdMemberAnimationData);

        instance.Node.SetUniformScale(settings.MemberScale);
        instance.ResetScale();
    }
}

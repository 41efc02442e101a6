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
    private PosedPictures? _pictures;
    private bool _hasLookedForPictures;

    /// <summary>
    /// Has the pictures that far members are drawn from taken before the next frame, which is behind the loading screen of
    /// a crowd level, and kept until <see cref="LetGoOfPictures"/>. The first time, a member from the pool shows which.
    /// </summary>
    public void WantPictures()
    {
        if (!_hasLookedForPictures)
        {
            var member = Instantiate();
            (_pictures, _hasLookedForPictures) = (member.Pictures, true);
            Dispose(member);
        }

        _pictures?.Want();
    }

    public void LetGoOfPictures() => _pictures?.LetGo();

    protected override void OnInstantiated(CrowdMemberView instance)
    {
        if (!instance.IsAnimationsInitialized)
            instance.InitAnimations(animationSettings.CrowdMemberAnimationData);

        instance.Node.SetUniformScale(settings.MemberScale);
        instance.ResetScale();
    }
}

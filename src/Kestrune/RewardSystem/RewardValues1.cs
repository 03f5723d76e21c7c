using Kestrune.Animation;

namespace Kestrune.RewardSystem;

/// <summary>A kind of reward whose motions are described by shared animation assets.</summary>
public sealed class RewardValues1 : RewardKind
{
    public bool HasParticleAnimation { get; set; } = true;
    public RewardParticleAnimation? RewardParticleAnimation { get; set; }
    public bool HasParticleScaleAnimation { get; set; } = true;
    public ScaleAnimation? ParticleScaleAnimation { get; set; }
    public bool HasIconScaleAnimation { get; set; } = true;
    public PunchScaleAnimation? PunchScaleAnimation { get; set; }
}

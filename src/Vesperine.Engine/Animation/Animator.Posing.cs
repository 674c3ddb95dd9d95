namespace Vesperine.Engine;

public sealed partial class Animator
{
    // Authored, so that a copy of a figure in mid-stride still knows its rest pose.
    [Authored] private Entity?[]? _bones;
    [Authored] private BonePose[]? _rest;
    private BonePose[] _pose = [];
    private bool _bound;
    private bool _poseOwed;

    /// <summary>Poses the bones of an inert or stopped figure as a state shows them, calling no behaviour and raising no event.</summary>
    public void Pose(string state, float normalizedTime = 0, int layer = 0)
    {
        Layers[layer].Show(Controller.Layers[layer].IndexOf(state), normalizedTime);
        OwePose();
        ApplyPose();
    }

    internal void ApplyPose()
    {
        if (!_poseOwed) return;
        _poseOwed = false;
        Array.Fill(_pose, BonePose.Rest);
        foreach (var layer in Layers) layer.Overlay(_bones!, _pose);
        for (var i = 0; i < _pose.Length; i++)
        {
            if (_bones![i] is not { } bone) continue;
            bone.SetLocalPose(_rest![i].Offset + _pose[i].Offset, _rest[i].Rotation * _pose[i].Rotation);
            bone.LocalScale = _rest[i].Scale * _pose[i].Scale;
        }
    }

    // A disabled animator on an active entity freezes the figure where it is.
    private void ApplyPoseIfLeftInSight()
    {
        if (Entity.ActiveInHierarchy) ApplyPose();
        _poseOwed = false;
    }

    private void OwePose()
    {
        if (_poseOwed) return;
        if (!_bound) BindBones();
        foreach (var bone in _bones!) bone?.InvalidatePose();
        _poseOwed = true;
    }

    private void BindBones()
    {
        _bound = true;
        _bones ??= [.. Controller.BoneNames.Select(GetBone)];
        _rest ??= [.. _bones.Select(bone => bone is null ? BonePose.Rest : new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        _pose = new BonePose[_bones.Length];
        foreach (var bone in _bones) bone?.PosedBy = this;
    }
}

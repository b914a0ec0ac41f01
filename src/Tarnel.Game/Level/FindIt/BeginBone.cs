/*
 * Makes an element copy the motion of a skeleton's bone. InitBone looks the bone up on creation,
 * and each late update passes it to BegineBone, where the flags choose what is copied. If no bone
 * was found, the element is left alone.
 */
using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Level.FindIt;

/// <summary>Keeps an element on one bone of a skeleton. Only a child of the skeleton's view follows its place and turn.</summary>
public sealed class BeginBone(SkeletonView skeletonGraphic, string boneName) : Component
{
    public bool followXYPosition = true;
    public bool followZPosition = true;
    public bool followBoneRotation = true;
    public bool followLocalScale;
    public bool followSkeletonFlip;
    /// <summary>
    /// Both offsets are added to the bone's position as they are, without being turned by its
    /// rotation.
    /// </summary>
    public float offcetX;
    public float offcetY;

    private Bone? bone;
    private bool skeletonTransformIsParent;

    public void InitBone()
    {
        bone = skeletonGraphic.Skeleton.FindBone(boneName);
        // Checked only here, so InitBone has to run again after a change of parent.
        skeletonTransformIsParent = Owner.Parent == skeletonGraphic;
    }

    public void BegineBone(Bone bone)
    {
        if (Owner is not Element element)
            return;

        if (skeletonTransformIsParent)
            FollowPlace(element, bone);

        var scale = followLocalScale ? bone.LocalScale : element.LocalScale;
        if (followSkeletonFlip)
        {
            // The element's own scale still carries the last frame's flip.
            var flip = skeletonGraphic.Skeleton.Scale;
            // A skeleton scale of (-1, 1) gives a product of -1, so a Y scale of 1 becomes -1.
            // Without Math.Abs the next frame would turn it back to 1.
            scale.Y = (followLocalScale ? scale.Y : Math.Abs(scale.Y)) * (flip.X * flip.Y < 0 ? -1 : 1);
        }

        element.LocalScale = scale;
    }

    protected override void OnCreate() => InitBone();

    protected override void OnLateUpdate()
    {
        if (bone is not null)
            BegineBone(bone);
    }

    private void FollowPlace(Element element, Bone followed)
    {
        if (followXYPosition)
            element.LocalPosition = followed.Position + new Vector2(offcetX, offcetY);

        if (followZPosition)
            element.LocalZ = 0;

        if (followBoneRotation)
            element.LocalRotation = followed.Rotation;
    }
}

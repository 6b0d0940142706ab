/*
 * Checks the object pool behind Template.Spawn, Recycle and RecycleDelay. The pool keeps a list of
 * instances for each template, hands out an idle one and makes a new one only when none is left.
 * Returning an instance switches it off, which frees it for the next Spawn, so the tests mostly
 * compare identities and ActiveSelf.
 */
using Valquor.Game.Utilities;

namespace Valquor.Game.Tests.Core;

public class PoolTests
{
    private static readonly Template _spark = new("Spark", static _ => { });

    [Fact]
    public void MadeAheadInstancesAreHandedOutInOrderBeforeAnyIsMade()
    {
        CoreWorld.Bare();
        var pool = new SceneObject("Pool").Add<ObjectPool>(pool => pool._pool = [new(_spark, 3)]);
        // Copied before spawning, because the pool's own list grows afterwards.
        var made = pool._poolDictionary[_spark].ToList();
        // Three were made ahead, so the fourth spawn has to make one and the list grows from 3 to
        // 4.
        var spawned = Enumerable.Range(0, 4).Select(_ => _spark.Spawn()).ToList();
        Assert.Equal(made, spawned.Take(3));
        Assert.Equal(4, pool._poolDictionary[_spark].Count);

        var parent = new SceneObject("Parent");
        // This leaves one idle instance among four, so the next spawn can only reuse it.
        spawned[1].Recycle();
        var again = _spark.Spawn(new Vector3(1, 2, 3), Quaternion.Identity, parent);
        Assert.Same(spawned[1], again);
        Assert.Equal((new Vector3(1, 2, 3), parent, true), (again.Transform.Position, again.Parent, again.ActiveSelf));
    }

    [Fact]
    public void WithoutAPoseAnInstanceStandsWhereItsTemplatePutsIt()
    {
        CoreWorld.Bare();
        var turned = Quaternion.Euler(0, 90, 0);
        var flare = new Template("Flare", root => (root.Transform.LocalPosition, root.Transform.LocalRotation) = (new Vector3(4, 5, 6), turned));
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var first = flare.Spawn();
        var second = flare.Spawn(parent);
        Assert.Equal(new Vector3(4, 5, 6), first.Transform.Position);
        // The template's position counts as a world position even under a parent: with the parent
        // at x = 10 the result is x = 4, not 14.
        Assert.Equal((new Vector3(4, 5, 6), parent), (second.Transform.Position, second.Parent));

        // Moved away before its return, so the reuse has to put the template's pose back.
        first.Transform.SetPose(new Vector3(-7, 0, 1), Quaternion.Identity);
        first.Recycle();
        var reused = flare.Spawn();
        Assert.Same(first, reused);
        Assert.Equal(new Vector3(4, 5, 6), reused.Transform.Position);
        // The dot product of equal unit rotations is 1; the margin allows for rounding.
        Assert.True(Quaternion.Dot(turned, reused.Transform.Rotation) > 0.9999f);
    }

    [Fact]
    public void AnInstanceUnderAnInactiveParentIsStillInUse()
    {
        CoreWorld.Bare();
        var parent = new SceneObject("Parent");
        var first = _spark.Spawn(parent);
        // Hiding the parent does not return the child, so the next spawn must not take it from its
        // holder.
        parent.SetActive(false);
        Assert.NotSame(first, _spark.Spawn());
    }

    [Fact]
    public void RecyclingNothingIsReportedAndAGoneObjectIsIgnoredLater()
    {
        var host = CoreWorld.Bare();
        var errors = CoreWorld.Capture(LogChannel.Error);
        ObjectPool.Instance.Recycle(null);
        Assert.Equal(["<OBJECTPOOL> <RECYLE> SceneObject NULL"], errors);

        var spark = _spark.Spawn();
        spark.RecycleDelay(2);
        var gone = _spark.Spawn();
        gone.RecycleDelay(1);
        gone.DestroyNow();
        // The delay runs on game time: three seconds at scale 0 do not use up the two-second
        // delay.
        Time.Scale = 0;
        host.Run(3);
        Assert.True(spark.ActiveSelf);
        Time.Scale = 1;
        host.Run(2.5f);
        Assert.False(spark.ActiveSelf);
        // One error came from the null above, and exactly one more has been logged by the end.
        Assert.Equal(2, errors.Count);
    }

    /// <summary>An effect held by something that is destroyed before the effect's return outlives it, and is not taken twice.</summary>
    [Fact]
    public void WhatADoomedHolderHoldsIsTakenBackBeforeItGoesAndALateReturnLeavesItsNextHolderAlone()
    {
        var host = CoreWorld.Bare();
        var errors = CoreWorld.Capture(LogChannel.Error);
        var holder = new SceneObject("Holder");
        var flash = _spark.Spawn(holder);
        // This return is still pending when the holder goes and the instance gets a new user.
        flash.RecycleDelay(1);
        ObjectPool.Instance.Reclaim(holder);
        holder.DestroyNow();
        Assert.False(flash.IsDestroyed);
        Assert.False(flash.ActiveSelf);

        var again = _spark.Spawn();
        Assert.Same(flash, again);
        // Runs past the one-second delay of the first use, which must not switch off the second.
        host.Run(1.5f);
        Assert.True(again.ActiveSelf);
        Assert.Empty(errors);
    }
}

/*
 * Checks small scene helpers: object pools, the sliding image, the item effect, the button list
 * and the particle helpers. Each test builds its component on a new GameObject inside a
 * GameFixture, sets its public fields first and only then lets it work, mostly by running frames.
 * Game time moves a thirtieth of a second per frame, so the frame counts below are durations.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Shell;

public class PoolTests
{
    /// <summary>
    /// Returns a pool that has not been run yet: createObject and poolSize are set here, and the
    /// copies are there after the caller's next frame. The counter is captured by the lambda, so
    /// copies are named Copy0, Copy1 and so on.
    /// </summary>
    private static ObjectPool MakePool(int size)
    {
        var pool = new GameObject("Pool").AddComponent<MonsterPool>();
        var made = 0;
        pool.createObject = parent => new GameObject("Copy" + made++, parent);
        pool.poolSize = size;
        return pool;
    }

    [Fact]
    public void A_full_pool_of_three_grows_to_four_and_hands_out_a_returned_object_again()
    {
        using var game = new GameFixture();
        var pool = MakePool(3);
        game.RunFrames(1);
        Assert.Same(pool, MonsterPool.Instance);
        Assert.Equal(3, pool.pooledObjects.Count);
        // An active object counts as in use. With all three switched on, the next request cannot
        // be met from the list and has to add a fourth.
        foreach (var o in pool.pooledObjects) o.SetActive(true);

        var fourth = pool.GetPooledObject();
        Assert.Equal(4, pool.pooledObjects.Count);
        // The new object comes inactive, so the caller has to switch it on; until then the pool
        // still counts it as free.
        Assert.False(fourth.activeSelf);
        Assert.Null(fourth.transform.parent);

        // Two objects are free now, this one and the fourth, which was never switched on. Getting
        // index 1 shows that the search goes in list order.
        pool.pooledObjects[1].SetActive(false);
        Assert.Same(pool.pooledObjects[1], pool.GetPooledObject());
    }

    [Fact]
    public void An_object_under_a_hidden_parent_is_in_use_while_its_own_flag_is_on()
    {
        using var game = new GameFixture();
        var hidden = new GameObject("HiddenPopup");
        var pool = new GameObject("UiPool").AddComponent<ObjectPoolUI>();
        pool.contentParent = hidden.transform;
        pool.createObject = parent => new GameObject("Box", parent);
        pool.poolSize = 1;
        pool.Fill();
        var box = pool.pooledObjects[0];
        Assert.Same(hidden.transform, box.transform.parent);
        // The box's own flag is on while its parent is off, so it is not visible in the scene. A
        // pool that asked for visibility would hand the box out a second time, and its content
        // would be overwritten.
        box.SetActive(true);
        hidden.SetActive(false);
        Assert.NotSame(box, pool.GetPooledObject());
        Assert.Equal(2, pool.pooledObjects.Count);
    }

    [Fact]
    public void The_image_mover_slides_to_its_target_and_starts_again_every_duration()
    {
        using var game = new GameFixture();
        var image = GameObject.CreateUI("Strip").rectTransform;
        image.anchoredPosition = new Vector2(100, 0);
        var mover = image.gameObject.AddComponent<ImageMover>();
        mover.targetPosition = new Vector2(400, 0);
        mover.duration = 1f;
        var xs = new List<float>();
        for (var i = 0; i < 75; i++)
        {
            game.RunFrames(1);
            xs.Add(image.anchoredPosition.X);
        }
        // The slide from 100 to 400 only rises, so a fall in X marks a new start. The 75 frames
        // cover 2.5 seconds, which leaves room for two.
        var jumps = Enumerable.Range(1, xs.Count - 1).Where(i => xs[i] < xs[i - 1]).ToArray();
        Assert.Equal(2, jumps.Length);
        Assert.All(jumps, i => Assert.Equal(100f, xs[i], 3));
        Assert.All(jumps, i => Assert.Equal(400f, xs[i - 1], 1));
        // One slide a second: the jumps are a second apart.
        Assert.Equal(31, jumps[1] - jumps[0]);
    }

    [Fact]
    public void The_acquire_effect_bursts_near_its_start_then_flies_to_its_end_and_hides()
    {
        using var game = new GameFixture();
        var fx = new GameObject("Fx").AddComponent<ItemAcquireFx>();
        fx.Explosion(new Vector2(1, 1), new Vector2(-3, 4), 0.5f);
        Assert.Equal(new Vector3(1, 1, 0), fx.transform.position);
        game.RunFrames(8);
        // The third argument of Explosion, 0.5, bounds the distance from the start during the
        // burst. The extra 0.0001 takes up rounding.
        Assert.InRange(Vector3.Distance(fx.transform.position, new Vector3(1, 1, 0)), 0f, 0.5001f);
        // With the 8 frames before, this makes 33, or 1.1 seconds, by which time the flight must
        // be over.
        game.RunFrames(25);
        Assert.False(fx.gameObject.activeSelf);
        Assert.Equal(new Vector3(-3, 4, 0), fx.transform.position);
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void Button_i_opens_object_i_only_when_the_lists_match(int buttons, int targets, bool wired)
    {
        using var game = new GameFixture();
        var manager = new GameObject("Buttons").AddComponent<ButtonManager>();
        manager.myButtons = Enumerable.Range(0, buttons).Select(i => (Button?)GameObject.CreateUI("B" + i).AddComponent<Button>()).ToArray();
        manager.targetObjects = Enumerable.Range(0, targets).Select(i => { var o = new GameObject("T" + i); o.SetActive(false); return (GameObject?)o; }).ToArray();
        game.RunFrames(1);
        // Clicks the last button. With 3 buttons and 2 targets nothing may open, and with 2 and 2
        // it opens the last target. In the 0, 0 row there is nothing to click, so it only shows
        // that empty lists get through start-up.
        if (buttons > 0) manager.myButtons[buttons - 1]!.onClick.Invoke();
        Assert.Equal(wired, targets > 0 && manager.targetObjects[^1]!.activeSelf);
    }

    [Fact]
    public void A_spent_effect_removes_itself_and_the_effect_list_warns_for_a_bad_index()
    {
        using var game = new GameFixture();
        var go = new GameObject("SoulFx");
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.loop = false;
        emitter.duration = 0.1f;
        emitter.maxLifetime = 0.2f;
        emitter.minLifetime = 0.1f;
        go.AddComponent<ParticleAutoDestroy>();
        // Emission ends after 0.1 seconds and the last particle at most 0.2 later, so the effect
        // is spent after about 9 frames; 30 leave ample room.
        game.RunFrames(30);
        Assert.True(go.IsDestroyed);
        Assert.True(game.Logged("Soul Deal Effect Destroy"));

        var list = new GameObject("Effects").AddComponent<ParticleManager>();
        var held = new GameObject("Held").AddComponent<ParticleEmitter>();
        list.parti = new ParticleEmitter?[] { held, null };
        list.StopParticleAtIndex(0);
        Assert.False(held.gameObject.activeSelf);
        list.StartParticleAtIndex(0);
        Assert.True(held.gameObject.activeSelf && held.isPlaying);
        // Slot 1 holds null and index 5 lies past the end. Both must warn and not throw, one
        // through start and one through stop, hence the count of two.
        list.StartParticleAtIndex(1);
        list.StopParticleAtIndex(5);
        Assert.Equal(2, game.Lines.Count(l => l.Message == ParticleManager.InvalidIndexWarning));
    }
}

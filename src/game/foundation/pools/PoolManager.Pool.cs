/*
 * Reuses instances of a template instead of creating and destroying them each time. New and
 * returned instances are parked inactive at the end of one list; taking one removes it from the
 * front, activates it and moves it to the other list. Parked entries carry an expiry time, and
 * CleanPool destroys those that have outlived it. Other code may destroy instances behind the
 * pool's back, so the lists can hold dead entries, which are dropped when they are met. The parent
 * for parked objects, poolHolder, is shared through PoolManager and is needed before the first
 * instance is made.
 */
namespace Zandora.Game;

public static partial class PoolManager
{
    /// <summary>What every pool can do, whatever it holds.</summary>
    public abstract class GenericPool
    {
        /// <summary>Takes back every instance that is out.</summary>
        public abstract void ResetPool();

        /// <summary>Destroys the instances that have been parked for too long.</summary>
        public abstract void CleanPool();

        /// <summary>Lets a caller that knows an instance only by a base type give it back.</summary>
        internal abstract void ReturnInstance(EngineObject poolObject);
    }

    /// <summary>The instances of one template.</summary>
    public class Pool<T>(T template) : GenericPool where T : SceneMember
    {
        /// <summary>Seconds of game time that a parked instance is kept.</summary>
        public const float DESTROY_DELAY = 20;

        /// <summary>What the pool makes its instances from.</summary>
        public readonly T template = template;

        public readonly List<T> activeObjects = [];
        /// <summary>
        /// New entries go to the end, so the front holds the one parked longest and expiry times
        /// rise along the list.
        /// </summary>
        public readonly List<(T Instance, float Expiry)> inactiveObjects = [];

        /// <summary>
        /// Null until Initialize has run.
        /// </summary>
        public Pool<T> Instance { get; private set; } = null!;

        public void Initialize(Pool<T> instance, int sizeInitial)
        {
            Instance = instance;
            IncreasePoolSize(sizeInitial);
        }

        public void IncreasePoolSize(int amount)
        {
            for (int i = 0; i < amount; i++)
            {
                var instance = Template.Instantiate(template, poolHolder);
                instance.GetGameObject()!.SetActive(false);
                // Instances made in advance get an expiry too, so unused ones can be cleaned up
                // before their first use.
                inactiveObjects.Add((instance, Time.Now + DESTROY_DELAY));
            }
        }

        public T GetObject(int sizeIncreaseStep)
        {
            // Clears dead entries only at the front, which is enough because the next instance is
            // taken from there.
            while (inactiveObjects.Count > 0 && inactiveObjects[0].Instance == null)
            {
                inactiveObjects.RemoveAt(0);
            }

            if (inactiveObjects.Count == 0)
            {
                // Creates at least one even for a step of zero or less, so that there is an
                // instance to take below.
                IncreasePoolSize(Math.Max(sizeIncreaseStep, 1));
            }

            var instance = inactiveObjects.PopFirst().Instance;
            var sceneObject = instance.GetGameObject()!;
            // Activated and listed as active before OnSpawn, so the callback sees the finished
            // state. The parent is not changed here.
            sceneObject.SetActive(true);
            activeObjects.Add(instance);
            sceneObject.Get<IPoolable>()?.OnSpawn();
            return instance;
        }

        public void ReturnObject(T poolObject)
        {
            // An instance that is not out, such as one returned twice, is not found and is
            // ignored, so it cannot be parked twice.
            int index = activeObjects.LastIndexOf(poolObject);
            if (index >= 0)
            {
                ReturnObject(index);
            }
        }

        public void ReturnObject(int index)
        {
            var instance = activeObjects[index];
            // Removed before the null check, so a destroyed instance also leaves the list.
            // ResetPool depends on this to reach its end.
            activeObjects.RemoveAt(index);
            if (instance == null)
            {
                return;
            }

            inactiveObjects.Add((instance, Time.Now + DESTROY_DELAY));
            var sceneObject = instance.GetGameObject()!;
            sceneObject.Transform.SetParent(poolHolder, true);
            sceneObject.SetActive(false);
            sceneObject.Get<IPoolable>()?.OnReturn();
        }

        public override void ResetPool()
        {
            while (activeObjects.Count > 0)
            {
                ReturnObject(activeObjects.Count - 1);
            }
        }

        public override void CleanPool()
        {
            // Runs backwards because removing an entry shifts the ones behind it. An instance
            // parked at time 100 is kept through 120 and destroyed by the first cleaning after
            // that.
            for (int i = inactiveObjects.Count - 1; i >= 0; i--)
            {
                var (instance, expiry) = inactiveObjects[i];
                if (instance == null)
                {
                    inactiveObjects.RemoveAt(i);
                }
                else if (Time.Now > expiry)
                {
                    inactiveObjects.RemoveAt(i);
                    instance.GetGameObject()!.Destroy();
                }
            }
        }

        internal override void ReturnInstance(EngineObject poolObject)
        {
            // An object of another type is ignored without an error.
            if (poolObject is T instance)
            {
                ReturnObject(instance);
            }
        }
    }
}

namespace Postcard.Framework;

public interface PimInstanceInterface
{
    void InitData();
}

/// <summary>The base of a service: its one instance is made, and its <see cref="InitData"/> run, on first use.</summary>
public abstract class PimInstance<T> : PimInstanceInterface where T : PimInstance<T>
{
    static T? m_instance;

    static PimInstance() => Statics.OnReset(() => m_instance = null);

    public static T Instance
    {
        get
        {
            if (m_instance != null) return m_instance;
            // Stored first, because services that start each other come back here.
            m_instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            m_instance.InitData();
            return m_instance;
        }
    }

    public virtual void InitData() { }

    public virtual void DoDestroy() { }
}

/// <summary>A single instance that needs no initialisation.</summary>
public abstract class PimSingleton<T> where T : class
{
    static T? instance;

    static PimSingleton() => Statics.OnReset(() => instance = null);

    public static T Instance => instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}

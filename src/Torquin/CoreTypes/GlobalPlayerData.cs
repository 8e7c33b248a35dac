/*
 * Holds one player's progress, settings and belongings, and tells listeners when some of them
 * change. A record begins either with the defaults below, ready to be filled from a file, or as a
 * copy of a template with its own needs, lists and tables. FillMissingNeeds serves both: the copy
 * constructor calls it, and a loaded record needs it before play. The update methods store the
 * value first and then raise their event, so listeners can read the record itself; writing a field
 * directly raises nothing.
 */
using Orvik;
using Torquin.CoreData;
using Torquin.CoreData.Cars;

namespace Torquin.CoreTypes;

/// <summary>The player's save record. Its public members, in this order, are the keys of the file.</summary>
[Shared]
public class GlobalPlayerData : IMoveModifiersData
{
    public ECarID carId;
    /// <summary>
    /// Carries no Within, so RecordCheck applies its general limit: an amount that is not finite,
    /// or beyond a million either way, takes the reference's value.
    /// </summary>
    public float moneyAmount;
    public int playerEnergyPoints;
    /// <summary>
    /// RecordCheck replaces a value outside the range with the reference's, and does not clamp it:
    /// 12 becomes the reference's number, not 10. The lower end lies above zero, so a multiplier of
    /// 0 is also replaced.
    /// </summary>
    [Within(0.1, 10)] public float moveSpeedMultiplier = 1f;
    [Within(0, 10)] public float rotationSpeedMultiplier = 1f;
    public string? AuthID;
    public ESignInStatus authStatus;
    public string? playerName;
    public int gameVersion;
    public int playerLevel;
    public float playerExp;

    public ELanguage language;
    /// <summary>
    /// A number in the file that matches no member of EQuality is replaced by RecordCheck with the
    /// reference's quality.
    /// </summary>
    public EQuality quality = EQuality.High;
    public bool postProcessEnabled;
    public bool useGearbox;
    public bool realtimeLighting;
    public bool soundOn = true;
    public bool musicOn = true;
    [Within(0, 1)] public float soundVolume = 1f;
    [Within(0, 1)] public float musicVolume = 1f;
    [Within(0, 1)] public float carSoundsVolume = 1f;
    [Within(0, 1)] public float carMusicVolume = 1f;

    public LastMenuScreen lastMenuScreen;
    public bool firstLaunchHappened;
    public bool userCreated;
    public bool audioFormConsent;
    public DateTimeData? lastTimeEntered;
    public DateTimeData? lastTimeCloudSaved;
    /// <summary>
    /// A new record counts from the moment it is made; the copy constructor leaves this value
    /// alone, so a new save does not take over the template's time.
    /// </summary>
    public DateTimeData lastTimeEnergyAdded = DateTimeData.FromNow();
    public DateTimeData? lastTimeSocialsClicked;
    public float beginnerPlayTimeElapsed;

    // These come from the starting template, or from the file.
    public PlayerNeedData needFood = null!;
    public PlayerNeedData needDrink = null!;
    public PlayerNeedData needTemperature = null!;
    public PlayerNeedData needSleep = null!;
    public PlayerNeedData needToilet1 = null!;
    public PlayerNeedData needToilet2 = null!;

    public InGameTimeData inGameTime = new();
    public MiniQuestsData questsSaves = new();
    public FoodSaves foodSaves = new();
    public List<BoughtFoodData> boughtFoods = [];
    public List<BoughtCanisterData> boughtCanisters = [];
    public int dotColorIndex;

    /// <summary>The content of the fuel canister at home.</summary>
    public CarLiquidData fuelData = new(ECarLiquidType.Fuel, 1f);

    /// <summary>
    /// The field itself cannot be reassigned outside a constructor, but its entries can change,
    /// which is how SetFlag and RecordCheck work on it.
    /// </summary>
    public readonly Dictionary<string, bool> GenericFlags = [];

    /// <summary>
    /// Leaves the six needs null; a record made this way must get them from its file or from
    /// FillMissingNeeds.
    /// </summary>
    public GlobalPlayerData()
    {
    }

    /// <summary>Starts a new save from a template. The graphics and gearbox switches start off, and no player is created yet.</summary>
    public GlobalPlayerData(GlobalPlayerData other)
    {
        carId = other.carId;
        moneyAmount = other.moneyAmount;
        playerEnergyPoints = other.playerEnergyPoints;
        moveSpeedMultiplier = other.moveSpeedMultiplier;
        rotationSpeedMultiplier = other.rotationSpeedMultiplier;
        AuthID = other.AuthID;
        authStatus = other.authStatus;
        playerName = other.playerName;
        gameVersion = other.gameVersion;
        playerLevel = other.playerLevel;
        playerExp = other.playerExp;

        language = other.language;
        quality = other.quality;
        soundOn = other.soundOn;
        musicOn = other.musicOn;
        soundVolume = other.soundVolume;
        musicVolume = other.musicVolume;
        carSoundsVolume = other.carSoundsVolume;
        carMusicVolume = other.carMusicVolume;

        lastMenuScreen = other.lastMenuScreen;
        firstLaunchHappened = other.firstLaunchHappened;
        audioFormConsent = other.audioFormConsent;
        lastTimeEntered = other.lastTimeEntered;
        lastTimeCloudSaved = other.lastTimeCloudSaved;
        // A new save gets a fresh value here in place of the template's.
        lastTimeSocialsClicked = new DateTimeData();
        beginnerPlayTimeElapsed = other.beginnerPlayTimeElapsed;

        // All six needs are still null at this point, so each one is copied from the template.
        FillMissingNeeds(other);
        inGameTime = new InGameTimeData(other.inGameTime);
        questsSaves = new MiniQuestsData(other.questsSaves);
        foodSaves = new FoodSaves(other.foodSaves);
        // Each entry is copied as well as the list, so that using up food in the new save does not
        // change the template.
        boughtFoods = other.boughtFoods.ConvertAll(food => new BoughtFoodData(food));
        boughtCanisters = other.boughtCanisters.ConvertAll(canister => new BoughtCanisterData(canister));
        dotColorIndex = other.dotColorIndex;
        fuelData = new CarLiquidData(other.fuelData);
        // The values are plain booleans, so copying the table is enough to part the two records.
        GenericFlags = new(other.GenericFlags);
    }

    /// <summary>The previous and the new amount, as whole numbers.</summary>
    public event Action<int, int>? OnMoneyUpdated;

    public event Action<EQuality>? OnQualityUpdated;
    public event Action<bool>? OnPostProcessStateChanged;
    public event Action<bool>? OnRealtimeLightingChanged;
    public event Action<bool>? OnGearboxUseStateChanged;

    /// <summary>
    /// Reads and writes the saved field, so a change made through the interface is kept in the
    /// save.
    /// </summary>
    public float MoveSpeedModifier { get => moveSpeedMultiplier; set => moveSpeedMultiplier = value; }
    public float RotationSpeedModifier { get => rotationSpeedMultiplier; set => rotationSpeedMultiplier = value; }

    /// <summary>A file may lack a need, or hold null for it; play cannot start without all six.</summary>
    public void FillMissingNeeds(GlobalPlayerData template)
    {
        // Fills only what is null; a need that came from the file keeps its state. The copy keeps
        // this record from sharing the template's object.
        needFood ??= CopyOf(template.needFood);
        needDrink ??= CopyOf(template.needDrink);
        needTemperature ??= CopyOf(template.needTemperature);
        needSleep ??= CopyOf(template.needSleep);
        needToilet1 ??= CopyOf(template.needToilet1);
        needToilet2 ??= CopyOf(template.needToilet2);

        // When the template lacks the need too, a default one is made, so none of the six stays
        // null.
        static PlayerNeedData CopyOf(PlayerNeedData? need) => need is null ? new PlayerNeedData() : new PlayerNeedData(need);
    }

    /// <summary>A negative amount spends. Callers check the price: the balance may go below zero.</summary>
    public float AddMoney(float added)
    {
        // Goes through UpdateMoney so that listeners hear of the change.
        UpdateMoney(moneyAmount + added);
        return moneyAmount;
    }

    public void UpdateMoney(float newValue)
    {
        // Kept before the write, because the event reports both amounts.
        float previous = moneyAmount;
        moneyAmount = newValue;
        // The casts cut off the fraction: going from 10.9 to 10.4 reports 10 and 10, so listeners
        // that need the exact balance must read moneyAmount.
        OnMoneyUpdated?.Invoke((int)previous, (int)newValue);
    }

    /// <summary>
    /// Only stores and announces the choice; this method does not set the engine's level. The event
    /// is raised even when the value is the same as before.
    /// </summary>
    public void UpdateQuality(EQuality value)
    {
        quality = value;
        OnQualityUpdated?.Invoke(value);
    }

    /// <summary>
    /// Listeners get the bare switch; whether the effect should show also depends on quality, which
    /// PostProcessAndQualityEnabled takes into account.
    /// </summary>
    public void SetPostProcessState(bool state)
    {
        postProcessEnabled = state;
        OnPostProcessStateChanged?.Invoke(state);
    }

    public void SetRealtimeLightingState(bool state)
    {
        realtimeLighting = state;
        OnRealtimeLightingChanged?.Invoke(state);
    }

    public void SetGearboxState(bool state)
    {
        useGearbox = state;
        OnGearboxUseStateChanged?.Invoke(state);
    }

    /// <summary>
    /// At Medium or Low this is false even with the switch on; the switch keeps its value, so a
    /// return to High brings the effect back.
    /// </summary>
    public bool PostProcessAndQualityEnabled() => postProcessEnabled && quality == EQuality.High;

    public bool RealtimeLightOn() => realtimeLighting && quality == EQuality.High;

    public bool GearboxEnabled() => useGearbox;

    /// <summary>
    /// Adds the flag or overwrites it; setting false keeps the key in the table.
    /// </summary>
    public void SetFlag(string flag, bool state) => GenericFlags[flag] = state;

    /// <summary>A flag that was never set is added as false, and so is saved from then on.</summary>
    public bool IsFlagTrue(string flag) => GenericFlags.GetOrAddNew(flag);

    public string AsString() =>
        $"PlayerData: \nCarId: {carId}\nMoneyAmount: {moneyAmount}\nEnergy {playerEnergyPoints}PlayerName: {playerName}\n" +
        $"PlayerLevel: {playerLevel}\nPlayerExp: {playerExp}\nfirstLaunchHappened: {firstLaunchHappened}\n";
}

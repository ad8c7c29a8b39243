/*
 * Makes the same progress in each of the first three tests, then disturbs storage or culture and
 * checks what can still be read. MakeProgress leaves known figures to compare with: 5 energy on
 * the map, 250 batteries and Rivez20 open. The last test covers the time at startup before the
 * storage path is known. Each test builds its own OpenMenu, because the culture or the folder may
 * have to be spoilt before the game starts.
 */
using System.Globalization;

namespace Vontarelka.Tests;

/// <summary>The whole game against damaged files, a useless folder and foreign cultures.</summary>
public sealed class SaveFaultTests
{
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void EveryDamagedFileIsSetAsideAndTheOthersAreKept(string damage)
    {
        using var menu = new OpenMenu();
        MakeProgress(menu);
        // The world is ended before its files are touched, so the damage falls on what it left
        // behind.
        menu.Game.World.Dispose();
        string spared = menu.Game.World.Saves.PathOf("SCOREZ_Rivez19");
        string[] files = [.. Directory.GetFiles(menu.Game.World.Saves.Folder).Where(file => file != spared)];
        foreach (string file in files)
        {
            byte[] bytes = File.ReadAllBytes(file);
            // The fixed seed gives the same noise on every run. The bytes are overwritten in
            // place, so the switch below can pass them on as they are.
            if (damage == "noise")
                new Random(1).NextBytes(bytes);
            // Cutting three bytes off needs files at least that long; a shorter one would throw
            // here.
            File.WriteAllBytes(file, damage switch { "emptied" => [], "cut short" => bytes[..^3], _ => bytes });
        }

        menu.Relaunch(killed: true);

        Assert.Equal(GameStats.StartingBattery, menu.Stats.TotalBattery);
        Assert.Equal(0, menu.Map.totalUnlockedEnergy);
        Assert.False(menu.Game.World.Preferences.HasKey("firstEnergyInfo"));
        Assert.Equal(9, menu.Record("Rivez19").HighScore);
        Assert.True(menu.Record("Rivez20").IsOpen, "The spared result opens the next level again.");
        Assert.Contains(menu.Game.Log, line => line.Contains("\"TotalBattery\" is damaged"));
        Assert.True(File.Exists(menu.Game.World.Saves.PathOf("TotalBattery") + ".damaged"));
    }

    [Fact]
    public void TheGameIsPlayableWithAFolderThatCannotBeWritten()
    {
        // A plain file now sits where the save folder should be, so nothing can be stored inside
        // it.
        using var menu = new OpenMenu(before: game => File.WriteAllText(game.World.Saves.Folder, "in the way"));

        MakeProgress(menu);
        menu.Stage.Enter("Rivez20");

        Assert.Equal(5, menu.Map.totalUnlockedEnergy);
        Assert.Contains(menu.Game.Log, line => line.Contains("could not be saved; they are kept"));
        // Nothing reached the disk, so the 250 is served from what the game keeps in memory.
        Assert.Equal(250, GameDataController.Load("TotalBattery", 0));
        menu.Game.Run(1);
        string told = LocalizationLoader.GetText(SaveWatch.FailedKey);
        Assert.Contains(menu.Game.World.Scenes.FindAll<Text>(), shown => shown.Value == told && shown.IsRunning);
    }

    /// <summary>
    /// These cultures differ in ways that can spoil keys and numbers: German and Swedish use a
    /// decimal comma, and Turkish has its own casing of the letter i.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void ProgressMadeInOneCultureIsFoundInAnother(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var menu = new OpenMenu();
        MakeProgress(menu);
        // Keys keep the decimal point and one digit, and -0.01 rounds to 0.0 without a minus sign,
        // so a tiny drift below zero gives the same key.
        Assert.Equal("MapO_(12.5, 0.0, -3.0)", SaveKeys.At("MapO_", new Vector3(12.5f, -0.01f, -3)));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        menu.Relaunch();

        Assert.Equal(5, menu.Map.totalUnlockedEnergy);
        Assert.Equal(250, menu.Stats.TotalBattery);
        Assert.True(menu.Record("Rivez20").IsOpen);
    }

    [Fact]
    public void WhatIsSavedBeforeTheStoragePathArrivesIsKeptAndWipesNoStatistics()
    {
        using var menu = new OpenMenu();
        menu.Stats.TotalBattery = 777;
        menu.Game.Relaunch(Main.SplashScreenName);

        Assert.False(GameDataController.AndroidInternalPathReady);
        // This save and the move to the background both come before the path is known to be ready.
        // The value must be kept until then, and the stored 777 must not be overwritten.
        GameDataController.Save(1, "Early");
        menu.Game.World.SetBackground(true);
        menu.Game.Step();

        Assert.True(GameDataController.AndroidInternalPathReady);
        Assert.Equal(1, GameDataController.Load("Early", 0));
        Assert.Equal(777, menu.Stats.TotalBattery);
    }

    /// <summary>
    /// The battery count is set outright, over whatever the pass paid. Powering the starter then
    /// costs 5, which leaves 250.
    /// </summary>
    private static void MakeProgress(OpenMenu menu)
    {
        menu.Pass("Rivez19");
        menu.Stats.TotalBattery = 255;
        Assert.True(menu.Power(menu.Starter));
    }
}

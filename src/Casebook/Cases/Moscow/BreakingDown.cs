using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Anatoly Arefyev, who plays the Ghost, opened the grave trap under Matvei Shatrov (Hamlet) at 20:52 on Friday
// 12 March 2004, in the middle of "To be or not to be", at the Depot Theatre, an old tram depot at Zatsepa. Shatrov
// fell three and a half metres onto the lift platform at the bottom of the trap room; he lives, with a broken pelvis
// and a damaged spine. It was no accident.
// The trap: two leaves in the stage floor that drop open downwards, held shut from below by a steel bolt worked by a
// lever on the trap-room wall; a steel safety pin through the lever locks it. The trap room is the front end of the
// depot's old inspection pit, which runs back under the stage's back wall and ends beneath the scene dock, where a
// ladder comes up beside the old tram doors. The thaw has made that end of the pit an ankle-deep pool (the meltwater
// runs under the doors and straight down into the pit; the dock floor stays dry). The only other way in is the iron
// stair beside the stage manager's desk in the stage-left wing.
// How: the Ghost rode the lift down at 19:26, spoke "Swear" from below, and went up the stair at 19:30. At 19:31
// Sazonov, in canvas gloves, bolted and pinned the trap and gave the green lamp (the show report). At 19:40 he went up
// the stair to drink with the boilerman, as most nights, and Vera let him, as always; he came down again at 20:54,
// after the fall. At about 20:45 Arefyev, in his Ghost make-up (silver greasepaint on face and hands, kept on for the
// closet scene; nobody else wears silver), went from his dressing room to the scene dock, down the ladder, through the
// pool and along the pit to the trap room. He listened through the floor for "perchance to dream", pulled the pin and
// threw the lever (the clank Vera heard), and went back the way he came; he reached the stage-left wing from the back
// corridor at 20:57, his felt boots soaked to the ankle.
// Why: Shatrov had an affair with Arefyev's daughter Liza (Ophelia) in the autumn and dropped her after New Year when
// she told him she was pregnant; in February she took an overdose (the company was told appendicitis). Every night
// since, Arefyev has stood under Shatrov's feet and said "Remember me".
// What each hides: Sazonov lies that he never left the pit (Vera: up at 19:40; the report: down at 20:54; the
// boilerman confirms he was in the boiler room from 19:45, his alibi). Vera hides that she always lets him go. Arefyev
// lies that he smoked in the yard through the dock wicket (chained since February, Sazonov), then that the dock floor
// is wet (it is dry), and that he knows nothing of the lever (Sazonov: he watches the pinning, and once asked if the
// trap could ever give under a man).
// False trails: Yaroslav Kudrin (Laertes, understudy) would play Hamlet on the Avignon tour and quarrelled with Shatrov on
// Tuesday, but stood at Vera's elbow all through the soliloquy. Sazonov's drinking (the accident the artistic director
// Kamensky wants) does not open a pinned trap: the green lamp at 19:31, the lever thrown right over, which needs a full
// pull and cannot shake loose. Kamensky's "old steel snapped": the bolt is whole. The lift at the bottom: it is there
// every night after Act One, and the leaves hang on the bolt, not on the lift.
// Verdict: who (Arefyev: the silver greasepaint on the pin that Sazonov pinned in clean gloves after the Ghost had gone
// up, with nobody else in silver; the soaked boots from the only water inside, the pit's end, and his chained-wicket
// lie); how (pin pulled and lever thrown: the green lamp at 19:31, the pin hanging on its chain with silver on it, the
// lever thrown right over, the clank before the fall, the bolt whole).

/// <summary>Case 8 of Moscow, the second district: Hamlet falls through the stage floor in the middle of his soliloquy.</summary>
public sealed class BreakingDown : Case<BreakingDown>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "Hamlet falls through the stage floor in the middle of his soliloquy. The theatre calls it old iron; the stage manager does not.",
        hints:
        [
            "Nobody went down the stair by the stage manager's desk after half past seven. Whoever reached the trap room came along the pit from the scene dock. What would that leave on a person?",
            "Set the soaked felt boots against the pool at the dock end of the pit, and the silver on the safety pin against the one costume that wears silver in Act Three.",
        ],
        Question("Who opened the trap under Matvei Shatrov?",
            "Feofan Sazonov", "Yaroslav Kudrin", Right("Anatoly Arefyev"), "Nobody: the trap failed"),
        Question("What was done to the trap?",
            "Its worn bolt snapped under his weight", "Its pin was left out and it shook open",
            Right("Its pin was pulled and its lever thrown"), "Its lift was wound down from under it"));

    protected override void Write()
    {
        var vera = Talk("Vera Gushchina, the stage manager");
        vera.Ask("What happened tonight?", """
            *The Depot Theatre: an old tram depot at Zatsepa, its rails still set in the foyer floor. On the stage, under the work lights, a black hole where the floor should be.*
            Vera: Act Three, the soliloquy. Matvei stood on the grave trap, where he stands every night, and the floor opened under him. He fell to the bottom of the pit. He is alive. They have taken him to the Sklifosovsky.
            """);
        vera.Ask("How does the trap work?", """
            Vera: Two leaves in the floor that drop open downwards, held shut from below by a steel bolt. Feofan Sazonov works it from the trap room under the stage. The Ghost rides a lift down through it in Act One; then Feofan shuts it, bolts it, puts in the pin and gives me the green lamp. Nobody opens it again until the graveyard in Act Five.
            """);
        vera.Ask("May I see tonight's show report?", """
            *She tears the page out of her book and hands it to you.*
            Vera: I write down every minute. Thirty-one years in this trade, and I have never written a line like the last one.
            """,
            plays: Document(
                Page("Show report: Hamlet, Friday 12 March 2004", """
                    *Vera Gushchina's upright hand, in blue ballpoint.*
                    Performance 41. House 212. Wet snow; water in the far end of the pit again.
                    19:00 Curtain up.
                    19:26 Act One: the Ghost down on the lift. Clean.
                    19:31 Trap shut and pinned: green lamp from below.
                    20:15 Interval.
                    20:35 Act Three, curtain up.
                    20:49 Soliloquy begins.
                    """),
                Page("Show report, continued", """
                    20:52 Trap fell open under Mr Shatrov. Curtain down.
                    20:53 Ambulance called.
                    20:54 P. Sazonov down the stage-left stair.
                    20:57 A. Arefyev into the stage-left wing from the back corridor.
                    21:06 Ambulance. Performance abandoned. House cleared by 21:20.
                    *Under the last line, pressed so hard the pen has torn the paper:*
                    Iron does not open by itself.
                    """)));
        vera.Ask("Did you see or hear anything before he fell?", """
            Vera: He had just said "perchance to dream". Then a clank under the floor, iron on iron, like a tram coupling. A breath later the leaves were gone.
            Vera: Yaroslav Kudrin was standing at my elbow, as he does every night for that speech. He grabbed my arm so hard I have the marks.
            """);
        vera.Ask("Who could have got down to the trap room?", """
            Vera: Not by my stair: it comes up beside my desk. Nobody went down it between the Ghost coming up at half past seven and Feofan running down after the fall.
            Vera: But the trap room is only the front end of the old tram pit. The pit runs on back, under the back wall of the stage, and ends beneath the scene dock, where a ladder comes up.
            """);
        vera.Ask("Where was the machinist during the play?", """
            *She looks down at her hands.*
            Vera: He went up my stair at twenty to eight, as he does most nights, and I said nothing, as I always do. He is meant to stay below until the final curtain.
            Vera: He came running down again two minutes after Matvei fell.
            """);
        vera.Ask("Who wanted Shatrov hurt?", """
            Vera: People will tell you Yaroslav. If Matvei cannot play, Yaroslav plays Hamlet on the tour to Avignon in May, and on Tuesday they shouted at each other about it in the corridor. But Yaroslav never left my side.
            Vera: And Kamensky, our artistic director, is already telling everyone who rings that the old steel snapped. Nobody's fault, and nothing to pay.
            """);
        vera.Ask("Who came to the wing after the fall?", """
            Vera: Half the company. Anatoly Arefyev, our Ghost, came in from the back corridor at three minutes to nine, still in his silver: he keeps it on, face and hands, through the closet scene. Nobody else in the company wears silver.
            Vera: His felt boots were soaked dark to the ankle. They left wet prints across my boards.
            """);

        var sazonov = Talk("Feofan Sazonov, the stage machinist", after: vera);
        sazonov.Ask("Where were you when the floor opened?", """
            *A heavy man in a padded jacket, smelling of peppermint and of something under the peppermint.*
            Sazonov: At my post, down below, where else? Sitting in the dark with my thermos. I heard a clank, then he came down like a sack of cement onto the lift.
            """);
        sazonov.Deduce(
            blank: "From the minute you went up the stage manager's stair to the minute the floor opened, your trap room had no machinist for _____ minutes.",
            accepts: Accept.Exactly(72),
            hint: "Vera told you when he went up. Her show report gives the minute the trap fell.",
            then: "Where were you for those seventy-two minutes?",
            answer: """
                *He sags in his chair.*
                Sazonov: The boiler room, with old Mitrich. A glass or two against the damp. Thirty years I have done it. The trap was bolted and pinned; where was the harm?
                Sergeant Kuznetsov, at the door: I have the boilerman outside. He says the same: from a quarter to eight until the shouting began.
                """);
        sazonov.Ask("Did you pin the trap after the Ghost went down?", """
            Sazonov: At 19:31, like every night, in my gloves: leaves up, bolt home, pin through the lever, green lamp to Vera.
            Sazonov: Most nights Anatoly stays after his "Swear" and watches me do it. Once he asked whether the trap could ever give under a man. Tonight he went straight up.
            """);
        sazonov.Ask("What did you find down there after the fall?", """
            Sazonov: The bolt slid right back, whole as the day it was forged. The lever thrown over to "open", and the pin hanging on its chain. That lever wants a man's full pull; it does not shake loose.
            Sazonov: And the lift sits at the bottom every night after Act One. The leaves hang on the bolt, not on the lift.
            """);
        sazonov.Ask("Could anyone reach the trap room from the scene dock?", """
            Sazonov: By the ladder at the far end of the pit, if he likes wet feet. The melt runs in under the old tram doors and straight down into the pit: the dock floor stays dry, and that end of the pit is ankle-deep.
            Sazonov: The wicket in the tram doors has been chained shut since the costumes were stolen in February. I put the chain on myself.
            """);
        sazonov.Ask("What do you know about Shatrov?", """
            Sazonov: That he had Liza Arefyeva all autumn, Anatoly's girl, our Ophelia, and dropped her after New Year when she told him she was expecting.
            Sazonov: In February she was in hospital. Appendix, the company was told. It was pills. I drove Anatoly there myself, and he did not say one word the whole way.
            """);

        var arefyev = Talk("Anatoly Arefyev, the Ghost", after: sazonov);
        arefyev.Ask("Where were you when Shatrov fell?", """
            *He has cleaned his face, but the silver still lies in the creases of his knuckles.*
            Arefyev: In the scene dock. I had half an hour before the closet scene, so I slipped out through the wicket into the yard for a cigarette. The slush out there is over the ankles. I heard the shouting and came in.
            """);
        arefyev.Deduce(
            blank: "Arefyev says he stepped out through the wicket in the tram doors to smoke. But that wicket has been _____ since February.",
            accepts: Accept.Words("chained", "locked", "padlocked", "shut", "closed", "fastened", "sealed", "bolted"),
            hint: "The machinist told you what he did to the wicket after the costumes were stolen.",
            then: "The wicket is chained. So how did your boots get wet?",
            answer: """
                *He looks down at the felt boots, still dark at the toes.*
                Arefyev: Then I smoked inside the door. The dock is running with water since the thaw. Ask anyone.
                """);
        arefyev.Ask("Do you know how the trap is locked?", """
            Arefyev: I ride the lift down, I say "Swear" four times into the dark, and I climb the stair. What Feofan does with his iron is Feofan's business.
            """);
        arefyev.Ask("Tell me about your daughter and Shatrov.", """
            *His hands close on his knees.*
            Arefyev: Liza is twenty-four. What she does with her heart is her own affair. She was on the stage tonight, at the back, waiting for her line. She saw him go down. Leave her out of this.
            """);
        arefyev.Ask("What did the forensic officer find?", """
            Sergeant Kuznetsov: Silver greasepaint on the safety pin and on the lever grip. He has put it under his glass beside the tin from your dressing room: the same silver, aluminium powder in grease.
            Sergeant Kuznetsov: Sazonov pinned that lever at 19:31 in canvas gloves, a minute after you went up. Had the silver been there then, it would be on his gloves. They are clean.
            """);
        arefyev.Ask("She nearly died in February.", """
            Arefyev: He told her to get rid of it and went home to his wife. She took forty of her mother's sleeping pills. And he went on, every night, and every night I stood under his feet and said "Remember me".
            """);
        arefyev.Ask("He is alive. The surgeons think he will live.", """
            *He laughs once, without a sound, and wipes at the silver on his knuckles.*
            Arefyev: Then I have got even that wrong. Write what you like. I have said my lines.
            """);

        Ending(
            Page("Petrovka, Monday", """
                *Rain on the window; the last of the snow going grey in the yard.*
                Captain Sorokina: Arefyev signed this morning. He stood in the water at the end of the pit and waited for "perchance to dream". Attempted murder. His lawyer will talk about a father's grief, and a jury may listen.
                Captain Sorokina: Shatrov woke on Sunday. He will live. The surgeons are less sure he will walk.
                """),
            Page("The Depot Theatre", """
                Captain Sorokina: Kamensky is fined for a machinist who drank at his post for thirty years, and Sazonov is out of a job. The trap is bolted for good.
                Captain Sorokina: Kudrin plays Hamlet in Avignon. Liza Arefyeva has left the company, and her father's flat.
                *She drops the show report on your desk, its last line torn through.*
                Captain Sorokina: Iron does not open by itself. Neither do people.
                """));
    }
}

using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Inessa Dorofeyeva, 37, second wife of Vsevolod ("Seva") Dorofeyev, 61, chairman of Zarechye Private Bank,
// drowned him under the electric cover of his own pool at the family dacha in Sosnovy Bereg, a Bastion-guarded
// settlement off the Rublyovka near Zhukovka, on the night of Saturday 12 to Sunday 13 June 2004 (Russia Day), at
// 00:40. He swam forty lengths in the dark every night after his guests had gone, from the shallow steps, and closed
// the cover himself. At about 00:33 Inessa came down to the pool in her cream silk dressing gown and sent his son Savva
// home (Savva's car passed the settlement gate at 00:38). At 00:40, as Seva swam towards the deep end, she held the
// key turned in the pool-house switch for the ninety seconds it takes the slatted cover to roll off its drum at the deep
// end and seal the pool edge to edge. He drowned beneath it, beating at the slats (scraped fingertips, torn nails,
// bruises on his forehead and the backs of his hands; his nail caught in a slat joint; water in his lungs; no grip
// marks). At 01:08 she rolled the cover open again, so that he would be found floating in open water, a drunk who
// swam alone; she wiped the key and walked back up the lawn to the terrace doors (Klavdia's pale figure). At 01:14 she
// rang her lover, the driver Ignat Belyakov, on his way back from Odintsovo, and told him to keep away from the house;
// she had sent him off at 00:22 with two waitresses, which also cleared the house. At about six she put the gown
// through the washing machine, and she came down at seven already dressed, though she says Klavdia woke her.
// Why: Seva found that Inessa's charity, the Svetlyachok Foundation, which takes the bank's 1.5% commission on
// Bastion's transfers to Baltic Line Forwarding in St Petersburg (12.4 million dollars in May), had sent 300,000 dollars
// to her own account in Limassol. On Monday at ten his lawyer Zaitsev would file for divorce; under clause 7 of the
// marriage contract a divorced Inessa leaves with what she brought, a widow takes half of everything (the margin note,
// Klavdia hearing the terrace quarrel at 23:15, Ignat's "He knows. On Monday he goes to Zaitsev", Savva on the contract).
// What each hides: Savva lies that he left at midnight (the gate log, 00:38): at the pool at 00:25 he told his father
// that Volkov would kill him if he closed Bastion's accounts on Monday, and he took his father's folder from the study
// at 07:52 to keep the letter to Volkov from the district men. Ignat hides the affair, the Limassol plan and the call.
// Klavdia hides nothing; she took the 01:08 figure for her master. Inessa lies about the pool, the pill, the wash and
// the divorce, and never confesses.
// False trails: an accident (the district men; 0.9 per mille; the open cover), ruled out by the hands, the nail, the key
// that must be held and was wiped, and the cover that ran twice; Savva (the row, "Volkov will bury us both", his lie,
// the folder, his half), ruled out by the gate (out at 00:38, before the cover closed at 00:40, and not back until
// 07:52, so he could not open it at 01:08); Ignat (the lover, Bastion's man), out of the gate from 00:22 to 01:25;
// Klavdia, who only heard and saw, while Savva's sighting, the washed gown and the 01:14 call stand apart from her.
// Verdict: who (Savva leaves her by the pool house at 00:35; the figure in pale at 01:08 when Seva's only robe lay on the
// lounger all night; the gown washed before seven; the 01:14 call; only she, Klavdia and the body were inside the fence
// from 00:38 to 01:25); how (hands, nail, lungs, no grip marks; the key held for ninety seconds at 00:40, twenty minutes
// into a forty-minute swim); why (the margin note on the statement; the terrace quarrel; Ignat; the contract).
// The thread: Volkov's money leaves Bastion's accounts for Baltic Line Forwarding at the St Petersburg Sea Port; the
// ending, played when the player first takes the journey north, sends the three of you after it.

/// <summary>Case 19 of Moscow, the outskirts: a banker drowns in his own pool, and everyone around him lived on Volkov's money.</summary>
public sealed class FilthyRich : Case<FilthyRich>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "A banker drowns in his own pool on the Rublyovka after a holiday party. Everyone around him lived on his money, and most of it was not his.",
        hints:
        [
            "His hands beat at something flat above him. The cover only runs while someone holds the key: who was by the pool at twenty to one?",
            "Savva's car was out of the gate at 00:38 and not back until morning. Who rolled the cover open at 01:08 and walked back into the house?",
            "The robe on the lounger, the gown in the machine and the call to Ignat at 01:14 all belong to the one who says she slept from midnight to seven.",
        ],
        Question("Who killed Vsevolod Dorofeyev?",
            "Savva Dorofeyev", Right("Inessa Dorofeyeva"), "Ignat Belyakov", "Klavdia Sitnikova", "No one: he drowned drunk"),
        Question("How did he die?",
            "Drowned drunk in the open pool", "Held under the water by hand", Right("Trapped under the closed cover"),
            "His heart gave out as he swam"),
        Question("Why was he killed?",
            "To keep Volkov's accounts open", Right("To stop Monday's divorce"), "To inherit the bank outright",
            "To run off with the driver"));

    protected override void Write()
    {
        var kuznetsov = Talk("Sergeant Kuznetsov, by the pool");
        kuznetsov.Ask("What have we got?", """
            *Sunday 13 June 2004, noon. A hot blue sky over the pines of Sosnovy Bereg, a guarded settlement off the Rublyovka.*
            Kuznetsov: Vsevolod Dorofeyev, sixty-one, chairman of Zarechye Private Bank. His housekeeper found him floating in his own pool at ten to seven, after last night's Russia Day party.
            Kuznetsov: The district men wrote "drunk, drowned" by eight. Then the surgeon looked at his hands, and the captain sent for you.
            """);
        kuznetsov.Ask("What did the surgeon find?", """
            Kuznetsov: Water and froth in the lungs: he was alive when he went under. Alcohol 0.9 per mille, merry but not helpless, and a heart the surgeon called an ox's.
            Kuznetsov: Fingertips scraped raw, three nails torn, and a row of bruises across his forehead and the backs of both hands. No grip marks on his neck, arms or shoulders. Dead by half past one.
            """);
        kuznetsov.Ask("How does the pool cover work?", """
            Kuznetsov: White plastic slats, linked, running in rails down both long sides. It rolls off a drum at the deep end and seals the pool edge to edge.
            Kuznetsov: The switch is on the pool-house wall, by a window onto the water. You hold the key turned for ninety seconds, or the motor stops. It grinds like a lorry. The key is in the switch, wiped clean: not even his prints.
            """);
        kuznetsov.Ask("Did the cover itself tell you anything?", """
            Kuznetsov: A fingernail, torn off and wedged in the joint between two slats, a metre from the deep end. I sent it in at nine.
            Kuznetsov: The laboratory rang back at half past eleven: a man's nail, with blood of group 0 under it. Dorofeyev's group.
            """);
        kuznetsov.Ask("Where are his things?", """
            Kuznetsov: On the lounger by the shallow steps: his white towelling robe, folded, slippers under it, glasses and watch on top. The robe is soaked through with dew; it lay out there all night.
            Kuznetsov: The housekeeper says it is the only robe he ever took to the pool. Nobody had touched it before me.
            """);
        var gate = kuznetsov.Ask("Who came and went in the night?", """
            Kuznetsov: A fence, a patrol and one gate, all Bastion's. Volkov's firm again. The guests were out by 23:50, the caterers' van at 00:15. At 00:22 the family Volvo went out, the driver Ignat Belyakov with two waitresses. At 00:38 the son, Savva Dorofeyev, in his BMW. At 01:25 the Volvo came back, the driver alone.
            Kuznetsov: Then nothing until us at 07:34, and the son again at 07:52.
            """);

        var klavdia = Talk("Klavdia Sitnikova, the housekeeper", after: gate);
        klavdia.Ask("Tell me about this morning.", """
            *Sixty-four, a flowered apron, eyes red but dry. She has kept house for Vsevolod Dorofeyev for twenty-two years.*
            Klavdia: At ten to seven I took the towels down. The cover was rolled up on its drum, and he was face down in the water at the deep end. I rang you at five to seven, then Savva in Moscow.
            Klavdia: Savva came at ten to eight, went straight into his father's study and came out with a grey folder. He locked it in his car.
            """);
        klavdia.Ask("Tell me about his night swim.", """
            Klavdia: Every night since they built the pool: forty lengths once the guests had gone, forty minutes, in the dark, because he liked the sky. Then he closed the cover himself. The key stays in the switch all summer; I told him a hundred times.
            Klavdia: Last night I saw him from my window, going down in his white robe at twenty past twelve.
            """);
        klavdia.Ask("Did you hear anything in the night?", """
            Klavdia: My lodge is at the bottom of the garden, sixty metres past the pool. I went to bed at half past twelve. Savva was shouting at the pool, and I put my pillow over my head. Then his car went off down the lane, and a minute or two later the cover ground shut. Twenty to one by my radio clock.
            Klavdia: I thought: he has cut his lengths short.
            """);
        klavdia.Ask("And after that?", """
            Klavdia: At eight minutes past one it ground again, open this time. I looked out. The lamp was on in the pool house. Somebody in something pale came out of it, walked up the lawn to the terrace doors and went in, and the lamp went off. No face, at that distance; the sky is never quite dark in June.
            Klavdia: I thought it was him, going to bed at last.
            """);
        klavdia.Ask("What did you hear at the party?", """
            Klavdia: At a quarter past eleven I was clearing glasses off the terrace. He said to Madam: "Monday at ten, Zaitsev. You leave this house with what you brought into it." Zaitsev is his lawyer. She said: "You are drunk, Seva."
            Klavdia: At twenty to twelve he and Savva shouted in the study. Savva said: "Volkov will bury us both."
            """);
        var laundry = klavdia.Ask("Was anything odd in the house this morning?", """
            Klavdia: At a quarter to seven the washing machine had just finished. One thing in it: Madam's cream silk dressing gown, the one she wears at night. In six years Madam has never once touched that machine. At the party she wore green.
            Klavdia: And I did not have to wake her. She came down at seven, dressed, her hair done.
            """);

        var savva = Talk("Savva Dorofeyev, the son", after: laundry);
        savva.Ask("When did you last see your father?", """
            *Thirty-four, the bank's deputy chairman, still in last night's shirt. He smokes without tasting it.*
            Savva: At midnight, in his study. We talked about the bank, then I drove home to Moscow. I was in bed when Klavdia rang.
            """);
        savva.Ask("What did you and he quarrel about?", """
            Savva: A client. He wanted to drop a big one, and I thought it was the wrong week for it. Bankers shout at each other. It means nothing.
            """);
        savva.Deduce(
            blank: "Savva says he drove off at midnight. Bastion's gate logged his car going out _____ minutes after midnight.",
            accepts: Accept.Range(38, 38),
            hint: "Kuznetsov read you the night's gate log. Find the son's BMW and count the minutes from midnight.",
            then: "You were still here at twenty to one.",
            answer: """
                *He puts the cigarette out half smoked.*
                Savva: I went down to the pool at twenty-five past twelve. He was swimming. I told him that if he shut Volkov out on Monday, Volkov would kill him, and I would not weep.
                Savva: Then Inessa came out in her cream silk dressing gown and sent me home. When I left, she was standing by the pool house, and he was still swimming.
                """);
        var folder = savva.Ask("Klavdia saw you take a folder from the study.", """
            Savva: He showed it to me at midnight. I took it this morning before the district men could read the first page.
            *He fetches it from his car and hands it over.*
            Savva: Read the second page too. Then you will know why I lied, and why I am not the one who should worry.
            """,
            plays: Document(
                Page("Zarechye Private Bank: a letter, unsigned", """
                    *On the bank's paper, dated Saturday 12 June 2004.*
                    To Bastion Ltd, for the attention of Mr Volkov.
                    From Monday 14 June the bank closes the accounts of Bastion Ltd and will take no more of its cash collections. The weekly transfers to Baltic Line Forwarding, at the Sea Port of St Petersburg, end with last Friday's.
                    I ask you to take your business elsewhere before the Central Bank's inspectors arrive on Tuesday.
                    V. I. Dorofeyev, Chairman.
                    """),
                Page("The Svetlyachok Foundation: statement for May 2004", """
                    In: commission, 1.5% of Bastion Ltd's transfers to St Petersburg (12,400,000 dollars): 186,000 dollars.
                    Out: Children's Home No. 4, Odintsovo: 4,000 dollars.
                    Out, 28 May: to Troodos Bank, Limassol, account of I. Dorofeyeva: 300,000 dollars.
                    *In the margin, in a heavy hand:*
                    "Inessa. Monday 10:00, Zaitsev: divorce. Clause 7 of the contract: she leaves with what she brought. V."
                    """)));
        var savvaLast = savva.Ask("Who gains by his death?", """
            Savva: Clause 7: divorced, Inessa leaves with what she brought, which was a suitcase. Widowed, she takes half of everything. The other half is mine: a bank that Volkov owns in all but name.
            Savva: We all live on that commission. Klavdia's wages come out of the foundation, and Bastion pays half the driver's.
            """);

        var ignat = Talk("Ignat Belyakov, the driver", after: folder);
        ignat.Ask("Where were you last night?", """
            *Thirty, broad in the shoulder, a Bastion pin on a cheap black tie.*
            Ignat: Driving. Two of the caterers' girls missed their van, and Madam told me to run them to Odintsovo station for the last train. Out at twenty past twelve, back at twenty-five past one. The gate writes it all down.
            """);
        ignat.Ask("Who do you work for?", """
            Ignat: Bastion. They lent me to Mr Dorofeyev two years ago, and they still pay half my wage. Mr Volkov likes his bankers driven home safe.
            Ignat: I drove. I never asked what was in the bank.
            """);
        ignat.Ask("Her foundation sent 300,000 dollars to Limassol.", """
            *He looks at the window, at the lawn, at anything else.*
            Ignat: For us. We meant to go in the autumn, Inessa and me. Yesterday afternoon she came to the garage white as chalk: "He knows. On Monday he goes to Zaitsev, and we will have nothing."
            Ignat: I said: then we have nothing. She did not like that.
            """);
        var ignatLast = ignat.Ask("Did anyone ring you in the night?", """
            Ignat: My mobile, at fourteen minutes past one, on the road back. Her number. She said: "Do not come to the house tonight. Go straight up to your room." Then she rang off.
            Ignat: I thought he had found us out, so I did as I was told.
            """);

        var inessa = Talk("Inessa Dorofeyeva, the widow", after: [savvaLast, ignatLast]);
        inessa.Ask("Tell me about last night.", """
            *Thirty-seven, black linen, pearls. She has drawn the curtain over the terrace doors.*
            Inessa: The guests left at half past eleven. I went up at midnight, took my pill as I do every night, and slept until Klavdia knocked at seven. That is all I can tell you.
            """);
        inessa.Ask("Did you go down to the pool last night?", """
            Inessa: Never at night. That was Seva's hour. He swam alone and drunk, and I told him it would kill him one day.
            *She turns her wedding ring once.*
            Inessa: You see, it did.
            """);
        inessa.Deduce(
            blank: "At 01:08 someone in something pale walked from the pool house up to the terrace. Seva's robe never left the lounger; Savva last saw Inessa by the pool house in her _____.",
            accepts: Accept.Words("gown", "dressinggown", "robe", "silk", "cream", "nightgown", "negligee", "peignoir", "dressing"),
            hint: "Savva told you what his stepmother wore when she sent him home. Klavdia found the same thing in the washing machine.",
            then: "You were by the pool house after Savva left.",
            answer: """
                *The hand at her pearls goes still.*
                Inessa: I went down for two minutes to send Savva home; he was screaming at his father. Then I came straight back up and took my pill.
                Inessa: What Klavdia saw at one in the morning across a dark garden was Seva, or her own spite. She has hated me for six years.
                """);
        inessa.Ask("Why did you wash your gown this morning?", """
            Inessa: I spilt wine on it in bed. I woke at six with a headache, saw the stain, put it in the machine and went back to sleep until Klavdia woke me.
            Inessa: Is washing a crime in this house too?
            """);
        inessa.Ask("You rang Ignat at fourteen minutes past one.", """
            *For the first time she looks at the curtain, not at you.*
            Inessa: So the pill was slow. I rang him to keep him away from the house, because Seva knew about us and I wanted no more scenes.
            Inessa: Sleeping with a driver is not murder.
            """);
        inessa.Ask("Your husband was filing for divorce on Monday.", """
            Inessa: Seva filed for divorce every month, when he drank. The money in Limassol is the foundation's, and the foundation is mine.
            *She stands.*
            Inessa: I am a widow, not your suspect. Anything more, you ask my lawyer.
            """);

        Named("FilthyRich_End",
            Page("Petrovka, Wednesday 16 June", """
                *Inessa Dorofeyeva sits beside her lawyer and says nothing, beautifully.*
                She is charged with the murder of her husband. The prosecutor has asked Cyprus to freeze the 300,000 dollars in Limassol. Ignat Belyakov has signed his statement about the call at 01:14, and Bastion has let him go.
                Captain Sorokina: She will never say it. She does not need to. The garden said it for her.
                """),
            Page("Where the money went", """
                On Monday at nine, before the bank had a new chairman, a week's collections, 3,100,000 dollars, left Bastion's accounts at Zarechye Bank for Baltic Line Forwarding at the Sea Port of St Petersburg. Savva Dorofeyev signed the order.
                Savva: It was that or follow my father.
                On Tuesday the Central Bank's inspectors found Bastion's accounts empty and closed.
                """),
            Page("The night train north", """
                Captain Sorokina: Baltic Line Forwarding is a warehouse on Gutuevsky Island, in the port, and a director called Arkhipov whom nobody in Petersburg has ever seen. Twelve million dollars a month go in at that door and come out as cargo.
                *She lays three tickets on your desk: the night train, Thursday.*
                Captain Sorokina: You, me and Kuznetsov. Pack for the white nights.
                Kuznetsov: I was not going to sleep this summer anyway.
                """));
    }
}

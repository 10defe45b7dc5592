using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Inessa Dorofeyeva, 37, second wife of Vsevolod ("Seva") Dorofeyev, 61, chairman of Zarechye Private Bank,
// killed him with electric current in his own pool at the family dacha in Sosnovy Bereg, a Bastion-guarded settlement
// off the Rublyovka, on the night of Saturday 12 to Sunday 13 June 2004 (Russia Day), at 00:40. For the party Taisia had
// strung a garland of coloured bulbs along the pool's edge on hooks, fed from an extension reel in the pool house
// (plugged in at six); the pool house's old wiring has no breaker that cuts the power when a wire meets water, only the
// reel's own overload button (the electrician asked for a proper breaker in May; Seva said autumn). Seva swam forty
// lengths every night after his guests had gone, about forty minutes, going in by the shallow steps. At about 00:33
// Inessa came down in her cream silk dressing gown and sent his son Daniil home (Daniil's car passed the settlement gate
// at 00:38). At 00:40, as Seva swam at the deep end by the pool house, she pulled the live garland off its hooks into the
// water, bending two hooks out over the pool. The current stopped his heart (hardly any water in his lungs; a grey-white current burn on his right palm,
// where he caught at the cable, with copper from the bulb holders in it); the bulbs shorted, the reel's button tripped
// and the whole garland went dark at once (Taisia, from her lodge). At 01:08 she came back with the pool-house lamp on,
// stooped along the deep end for a minute or two: she pulled the reel's plug half out before she touched the wet cable,
// hauled the garland out and slung it back over the bent hooks (everywhere else it is clipped under them), so that he
// would be found as a drunk who drowned swimming alone; she wiped the plug, and walked up the lawn to the terrace
// doors (Taisia's pale figure; three bulbs at the deep end broken, their sockets full of water though they hang above the
// paving on a dry night). At 01:14 she rang her lover, the driver Gordei Belyakov, on his way back from Odintsovo, and
// told him to keep away from the house; she had sent him off at 00:22 with two waitresses, which also emptied the house.
// Before a quarter to seven she put the gown, wet to the elbows, through the washing machine, and she came down at seven
// already dressed, though she says Taisia woke her.
// Why: Seva found that Inessa's charity, the Svetlyachok Foundation, which takes the bank's 1.5% commission on
// Bastion's transfers to Baltic Line Forwarding in St Petersburg (12.4 million dollars in May), had sent 300,000 dollars
// to her own account in Limassol. On Monday at ten his lawyer Zaitsev would file for divorce; under clause 7 of the
// marriage contract a divorced Inessa leaves with what she brought, a widow takes half of everything (the margin note,
// Taisia hearing the terrace quarrel at 23:15, Gordei's "He knows. On Monday he goes to Zaitsev", Daniil on the contract).
// What each hides: Daniil lies that he left at midnight (the gate log, 00:38; the traffic police slip, ring road 00:58):
// at the pool at 00:25 he told his father that Volkov would kill him if he closed Bastion's accounts on Monday, and he
// took his father's folder from the study at 07:52 to keep the letter to Volkov from the district men. Seva laughed at
// Limassol (let her keep it; on Monday she loses the rest), so the transfer was no secret to hide. Gordei hides the affair, the Limassol plan and the call.
// Taisia hides nothing; she took the lights going out for her master's habit and the 01:08 figure for her master.
// Inessa lies about the pool, the pill, the wash and the divorce, and never confesses; she says "I saw no lamp" before
// anyone names it, and she throws Daniil at the detective (his car "back up the lane at one", the gate "writes what
// Volkov's friends tell them").
// False trails: a drunk's drowning (the district men; 0.9 per mille; swimming alone at night), ruled out by the dry
// lungs, the burn and its copper, the wet sockets, the wiped plug and the figure at 01:08; an electrical accident (the
// old wiring), ruled out because someone hung the garland back and wiped the plug; her sleeping pills (nothing but
// alcohol in his blood); Daniil (the row, "Volkov will bury us both", his lie, the folder, his half, his white shirt that
// could be the pale figure, Inessa's car at one), ruled out not by Bastion's gate alone but by Taisia hearing his car go
// before the lights went out and no car on the lane until the Volvo, and by the traffic police slip at the ring road,
// twenty minutes away, at 00:58, so he was not the 01:08 figure; Gordei (the lover, Bastion's man), out of the gate from
// 00:22 to 01:25, up the back stairs after the call; Taisia (paid from the foundation, so with Seva gone she works for
// Inessa, who wants her out), who only saw and heard, while Daniil's sighting, the washed gown and the 01:14 call stand
// apart from her.
// Verdict: who (Daniil leaves her down by the water at about 00:35; the figure in pale at 01:08 when Seva's only robe lay
// on the lounger all night; the gown washed before seven; the 01:14 call, six minutes after the lamp came on; only she,
// Taisia and the body were inside the fence from 00:38 to 01:25); how (the dry lungs, the burn and the laboratory's
// copper, the wet sockets at the deep end, the tripped reel, the garland dark at 00:40); why (the margin note on the
// statement; the terrace quarrel; Gordei; the contract; Seva letting her keep Limassol, so not to hide the transfer).
// The thread: Volkov's money leaves Bastion's accounts for Baltic Line Forwarding at the St Petersburg Sea Port; the
// ending, played when the player first takes the journey north, sends the three of you after it.

/// <summary>The last case of Moscow, the outskirts: a banker dead in his own pool, and everyone around him lived on Volkov's money.</summary>
public sealed class FilthyRich : Case<FilthyRich>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "A banker is found floating in his own pool on the Rublyovka after a holiday party. Everyone around him lived on his money, and most of it was not his.",
        hints:
        [
            "He hardly drowned at all. What burnt his palm, and why did every bulb along the pool go dark at once at twenty to one?",
            "Do not take Bastion's word for Daniil. Where did the traffic police have him at 00:58, and what did Taisia hear on the lane? Then who stooped along the deep end at 01:08?",
            "The robe on the lounger, the gown in the machine and the call to Gordei at 01:14 all belong to the one who says she slept from midnight to seven.",
        ],
        Question("Who killed Vsevolod Dorofeyev?",
            "Daniil Dorofeyev", Right("Inessa Dorofeyeva"), "Gordei Belyakov", "Taisia Sitnikova", "No one: he drowned drunk"),
        Question("How did he die?",
            "Drowned drunk as he swam alone", "Drugged with the sleeping pills", Right("Electrocuted by the party lights"),
            "His heart gave out in the water"),
        Question("Why was he killed?",
            "To keep Volkov's accounts open", Right("To stop Monday's divorce"), "To inherit the bank outright",
            "To hide the Limassol transfer"));

    protected override void Write()
    {
        var kuznetsov = Talk("Sergeant Kuznetsov, by the pool");
        kuznetsov.Ask("What have we got?", """
            *Sunday 13 June 2004, noon. A hot blue sky over the pines of Sosnovy Bereg, a guarded settlement off the Rublyovka.*
            Kuznetsov: Vsevolod Dorofeyev, sixty-one, chairman of Zarechye Private Bank. His housekeeper found him floating in his own pool at ten to seven, after last night's Russia Day party.
            Kuznetsov: The district men wrote "drunk, drowned" by eight. Then the surgeon looked at his right hand, and the captain sent for you.
            """);
        kuznetsov.Ask("What did the surgeon find?", """
            Kuznetsov: Hardly any water in his lungs: his heart stopped before he could drown. Alcohol 0.9 per mille and nothing else in his blood, and a heart the surgeon called an ox's.
            Kuznetsov: On his right palm, a small burn, grey-white with a raised rim. The surgeon says current, and plenty of it. No bruises, no grip marks. Dead by half past one.
            """);
        kuznetsov.Ask("What is in the pool house?", """
            Kuznetsov: For the party they hung a garland of coloured bulbs on hooks along the pool's edge, fed from an extension reel in the pool house at the deep end. The reel's overload button has tripped.
            Kuznetsov: The wiring out here is old: nothing on it cuts the power if a wire meets water. The reel's plug sits half out of its socket and is wiped clean, though the housekeeper plugged it in at six.
            """);
        kuznetsov.Ask("What about the garland itself?", """
            Kuznetsov: It hangs clipped under its hooks, a hand's width above the paving. At the deep end three bulbs are broken, sockets full of water, though it has not rained for a week; two hooks are bent out over the pool, the cable slung over them.
            Kuznetsov: I sent a bulb holder and the skin from his palm in at nine. The laboratory rang at half past eleven: copper in the burn, the alloy of the holders.
            """);
        kuznetsov.Ask("Where are his things?", """
            Kuznetsov: On the lounger by the shallow steps: his white towelling robe, folded, slippers under it, glasses and watch on top. The robe is soaked through with dew; it lay out there all night.
            Kuznetsov: The housekeeper says it is the only robe he ever took to the pool. Nobody had touched it before me.
            """);
        var gate = kuznetsov.Ask("Who came and went in the night?", """
            Kuznetsov: Bastion guards the settlement: fence, patrol, one gate. Volkov's firm again. The guests were out by 23:50, the caterers' van at 00:15. At 00:22 the family Volvo went out, the driver Gordei Belyakov with two waitresses. At 00:38 the son, Daniil Dorofeyev, in his BMW. At 01:25 the Volvo came back, the driver alone.
            Kuznetsov: Then nothing until us at 07:34, and the son again at 07:52.
            """);

        var taisia = Talk("Taisia Sitnikova, the housekeeper", after: gate);
        taisia.Ask("Tell me about this morning.", """
            *Sixty-four, a flowered apron, eyes red but dry. She has kept house for Vsevolod Dorofeyev for twenty-two years.*
            Taisia: At ten to seven I took the towels down. He was face down in the water at the deep end, under the dead bulbs. I rang you at five to seven, then Daniil in Moscow.
            Taisia: Daniil came at ten to eight, went straight into his father's study and came out with a grey folder. He locked it in his car.
            """);
        taisia.Ask("Tell me about his night swim.", """
            Taisia: Every night since they built the pool: forty lengths once the guests had gone, about forty minutes, mostly in the dark, because he liked the sky. Last night he kept the party garland lit; I had plugged it in at six.
            Taisia: In May the electrician said the pool house wanted a proper breaker. He said autumn. I saw him from my window going down in his white robe at twenty past twelve.
            """);
        taisia.Ask("Did you hear anything in the night?", """
            Taisia: My lodge is at the bottom of the garden, sixty metres past the pool. I went to bed at half past twelve. Daniil was shouting at the pool, and I put my pillow over my head. Then his car went off down the lane, and a minute or two later every bulb along the pool went out at once. Twenty to one by my radio clock.
            Taisia: No cry, nothing. I thought: he has switched them off, to swim in the dark as he likes.
            """);
        taisia.Ask("And after that?", """
            Taisia: I lay awake, listening for him to go up. At eight minutes past one the lamp came on in the pool house. Somebody in something pale came out, stooped along the deep end for a minute or two, walked up the lawn to the terrace doors and went in. The lamp went off. No face at that distance; the sky is never quite dark in June.
            Taisia: I thought it was him, going to bed at last. No car on the lane until the Volvo.
            """);
        taisia.Ask("What did you hear at the party?", """
            Taisia: At a quarter past eleven I was clearing glasses off the terrace. He said to Madam: "Monday at ten, Zaitsev. You leave this house with what you brought into it." Zaitsev is his lawyer. She said: "You are drunk, Seva."
            Taisia: At twenty to twelve he and Daniil shouted in the study. Daniil said: "Volkov will bury us both."
            """);
        var laundry = taisia.Ask("Was anything odd in the house this morning?", """
            Taisia: At a quarter to seven the washing machine had just finished. One thing in it: Madam's cream silk dressing gown, the one she wears at night. In six years Madam has never once touched that machine. At the party she wore green.
            Taisia: And I did not have to wake her. She came down at seven, dressed, her hair done.
            """);

        var daniil = Talk("Daniil Dorofeyev, the son", after: laundry);
        daniil.Ask("When did you last see your father?", """
            *Thirty-four, the bank's deputy chairman, still in last night's white shirt. He smokes without tasting it.*
            Daniil: At midnight, in his study. We talked about the bank, then I drove home to Moscow. I was in bed when Taisia rang.
            """);
        daniil.Ask("What did you and he quarrel about?", """
            Daniil: A client. He wanted to drop a big one, and I thought it was the wrong week for it. Bankers shout at each other. It means nothing.
            """);
        daniil.Deduce(
            blank: "Daniil says he drove off at midnight. Bastion's gate logged his car going out _____ minutes after midnight.",
            accepts: Accept.Range(38, 38),
            hint: "Kuznetsov read you the night's gate log. Find the son's BMW and count the minutes from midnight.",
            then: "You were still here long after midnight.",
            answer: """
                *He puts the cigarette out half smoked.*
                Daniil: I went down to the pool at twenty-five past twelve. He was swimming. I told him that if he shut Volkov out on Monday, Volkov would kill him, and I would not weep.
                Daniil: Then Inessa came out in her cream silk dressing gown and sent me home. When I left, she was still by the water, and he was swimming. The traffic police stopped me at the ring road.
                """);
        var folder = daniil.Ask("Taisia saw you take a folder from the study.", """
            Daniil: He showed it to me at midnight and laughed about Limassol: let her keep it, on Monday she loses the rest. I took it before the district men could read the first page.
            *He fetches it from his car, with a pink traffic police slip: the ring-road post on the Rublyovka, twenty minutes from here, 00:58, speeding.*
            Daniil: Read the second page too. Then you will know why I lied, and why I am not the one who should worry.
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
                    Commission for May, 1.5% of Bastion Ltd's transfers to St Petersburg (12,400,000 dollars): 186,000 dollars received.
                    14 May, to Children's Home No. 4, Odintsovo: 4,000 dollars paid.
                    28 May, to Troodos Bank, Limassol, account of I. Dorofeyeva: 300,000 dollars paid.
                    *In the margin, in a heavy hand:*
                    "Inessa. Monday 10:00, Zaitsev: divorce. Clause 7 of the contract: she leaves with what she brought. V."
                    """)));
        var daniilLast = daniil.Ask("Who gains by his death?", """
            Daniil: Clause 7: divorced, Inessa leaves with what she brought, which was a suitcase. Widowed, she takes half of everything. The other half is mine: a bank that Volkov owns in all but name.
            Daniil: Even Taisia's wages come out of the foundation. With Father gone she works for Inessa, who has wanted her out for six years.
            """);

        var ignat = Talk("Gordei Belyakov, the driver", after: folder);
        ignat.Ask("Where were you last night?", """
            *Thirty, broad in the shoulder, a Bastion pin on a cheap black tie.*
            Gordei: Driving. Two of the caterers' girls missed their van, and Madam told me to run them to Odintsovo station for the last train. Out at twenty past twelve, back at twenty-five past one. The gate writes it all down.
            """);
        ignat.Ask("Who do you work for?", """
            Gordei: Bastion. They lent me to Mr Dorofeyev two years ago, and they still pay half my wage. Mr Volkov likes his bankers driven home safe.
            Gordei: I drove. I never asked what was in the bank.
            """);
        ignat.Ask("Her foundation sent 300,000 dollars to Limassol.", """
            *He looks at the window, at the lawn, at anything else.*
            Gordei: Madam's money is Madam's business.
            *Then, quieter:*
            Gordei: It was for us. We meant to go in the autumn, Inessa and me. Yesterday afternoon she came to the garage white as chalk: "He knows about the money. On Monday he goes to Zaitsev, and we will have nothing."
            Gordei: I said: then we have nothing. She did not like that.
            """);
        var ignatLast = ignat.Ask("Did anyone ring you in the night?", """
            Gordei: My mobile, at fourteen minutes past one, on the road back. Her number. She said: "Do not come to the house tonight. Go straight up to your room over the garage." Then she rang off.
            Gordei: I thought he was waiting up for me, so I went up the back stairs and kept away from the pool.
            """);

        var inessa = Talk("Inessa Dorofeyeva, the widow", after: [daniilLast, ignatLast]);
        inessa.Ask("Tell me about last night.", """
            *Thirty-seven, black linen, pearls. She has drawn the curtain over the terrace doors.*
            Inessa: The last guests had gone by ten to twelve. I went up at midnight, took my pill as I do every night, and slept until Taisia knocked at seven. That is all I can tell you.
            """);
        inessa.Ask("Did you go down to the pool last night?", """
            Inessa: Never at night. That was Seva's hour. He swam alone and drunk, and I told him it would kill him one day.
            *She turns her wedding ring once.*
            Inessa: You see, it did.
            """);
        inessa.Ask("Daniil left you down by the pool at twenty-five to one.", """
            *The hand at her pearls goes still.*
            Inessa: For two minutes, to send him home; he was screaming at his father. When I went up, Seva was swimming and swearing at the sky. He was alive. Write that down.
            Inessa: And ask Daniil why his car came back up the lane at one. I know that engine. Bastion's boys write down what Volkov's friends tell them.
            """);
        inessa.Deduce(
            blank: "Inessa's call reached Gordei's mobile _____ minutes after the pool-house lamp came on.",
            accepts: Accept.Range(6, 6),
            hint: "Taisia saw the lamp come on and looked at her radio clock; Gordei read the time of the call off his mobile.",
            then: "You were awake after one in the morning.",
            answer: """
                *For the first time she looks at the curtain, not at you.*
                Inessa: So the pill was slow. I rang him to keep him away from the house, because Seva knew about us and I wanted no more scenes. My curtains were drawn; I saw no lamp.
                Inessa: Sleeping with a driver is not murder.
                """);
        inessa.Ask("I said nothing of a lamp. And why wash your gown?", """
            *A small pause.*
            Inessa: Taisia talks to anyone. I spilt wine on it in bed. I woke at six with a headache, saw the stain, put it in the machine and went back to sleep until Taisia woke me.
            Inessa: Is washing a crime in this house too?
            """);
        inessa.Ask("Your husband was filing for divorce on Monday.", """
            Inessa: Seva filed for divorce every month, when he drank. The money in Limassol is the foundation's, and the foundation is mine.
            *She stands.*
            Inessa: I am a widow, not your suspect. Anything more, you ask my lawyer.
            """);

        Named("FilthyRich_End",
            Page("Petrovka, Wednesday 16 June", """
                *Inessa Dorofeyeva sits beside her lawyer and says nothing, beautifully.*
                She is charged with the murder of her husband. The prosecutor has asked Cyprus to freeze the 300,000 dollars in Limassol. Gordei Belyakov has signed his statement about the call at 01:14, and Bastion has dismissed him.
                Captain Sorokina: She will never say it. She does not need to. The garden said it for her.
                """),
            Page("Where the money went", """
                On Monday at nine, before the bank had a new chairman, a week's collections, 3,100,000 dollars, left Bastion's accounts at Zarechye Bank for Baltic Line Forwarding at the Sea Port of St Petersburg. Daniil Dorofeyev signed the order.
                Daniil: It was that or follow my father.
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

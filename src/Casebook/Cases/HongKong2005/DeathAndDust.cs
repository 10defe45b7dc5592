using Casebook.Cases.Writing;
using Casebook.Scenes;

namespace Casebook.Cases.HongKong2005;

// Solution: Fok Chi-ming, 51, killed his partner Pun Yiu-cheung, 54, on Thursday 19 May 2005 between 22:10 and 22:38,
// in the cement store of their demolition site at 88 Tai Nam Street, Sham Shui Po: he forced Pun's face down into a
// split sack of Portland cement and held him there until he stopped breathing. At 02:30 on Friday he came back, carried
// the body into the ground-floor shell of the tenement, knocked out the two raking shores with a sledgehammer and pulled
// the front wall down on it with the site's excavator, so that it would pass for a man crushed while checking the site.
// Why: Fok & Pun Demolition won the job from Tak Ming Properties by promising a clean asbestos survey within a week; Fok
// bought one that was never done (Ever-Clean's certificate of 2 May). Pun sent the basement boiler-room lagging to a
// laboratory himself, in his own name; its fax (17:40) found amosite asbestos. Removal would stop the works for six weeks
// at 60,000 dollars a day (2.52 million), which Fok alone had guaranteed with his flat, Pun having refused to sign. No
// penalty runs while the Labour Department holds a site closed after an accident, so a death that passes for an accident
// costs Fok nothing, and the asbestos costs him his flat. Pun paged Fok at 18:05 to come at ten (he told his wife so),
// and drafted a letter to the Environmental Protection Department stopping the works on Monday 23 May. Fok took the fax
// and the letter when he left at 22:50 and burnt them in his sink: the laboratory reports to its client alone, and he did
// not know that the fax machine keeps a journal, that the letter pressed through onto the pad, or that Pun had told his wife.
// Timeline: 17:40 the fax; 18:00 Luk Chun-wah stops the excavator at 2,417.6 hours and takes his key home to Yuen Long;
// 19:45 Kan fetches Pun roast pork rice; 22:05 Kan logs Fok in; 22:10 Pun rings his wife from the office ("Fok is here");
// 22:38 and 23:30 she rings his mobile, no answer (it lies in the swept cement spill); 22:50 Kan logs Fok out in his van;
// 23:10 Kan padlocks the gate and slips out to the Fortune Garden mahjong school (chit 23:20 to 03:35); rain from about
// one until four; 02:21 Fok's van enters the car park on Tai Nam Street; about 02:30 to 02:48 the excavator runs (the
// meter reads 2,417.9, eighteen minutes), the wall falls at 02:40 (Mrs Lo at No. 86, in a lull of the rain); 03:02 the
// van leaves the car park; 03:45 Kan is back, wet, and sleeps in his hut until six; 06:15 he walks round to the street
// side and finds a shoe in the rubble; 06:20 he telephones the police; 06:50 they seal the site.
// How it is proved: the pathologist finds cement powder deep in the small airways (breathed in alive), the broken ribs and
// pelvis without bleeding (made after death), and lividity set in his back with a fresh second settling in his front (he
// lay on his back some hours, then was turned face down); the fallen wall is red brick in pinkish-white lime mortar, not
// grey cement; the cement store holds the split sack, a swept heap and Pun's mobile. Who: Fok was with Pun in the death
// window (the log; the call to the wife), the car park ticket puts his van round the corner at the crash, the excavator's
// spare key is on his ring (its hook in the office is empty) and he drove excavators for twenty years; the skin under
// Pun's nails is group A (Pun is O), Fok is A and has fresh scratches. Why: the fax and the letter are gone from the office
// (the fax journal and the pad show what they said) and their burnt scraps are in Fok's sink.
// What each hides: Kan hides his night at mahjong (his log writes rounds at midnight, two and four); he cannot drive the
// excavator and has no key to the cement store. Yau Siu-lan, the wife, hides nothing but her anger at Fok; she was on the
// ward all night. Shek Wai-lun of Tak Ming Properties threatened Pun on Thursday afternoon, but took the 21:00 jetfoil to
// Macau and came back at 09:30; a dead contractor seals his site for weeks at his own cost, and the laboratory reported
// only to Pun. Fok lies about the pager ("damp in the basement"), about going home to bed, about the cat that scratched
// him and about where the spare key hangs.
// False trails: an accident (the wall, the night check Pun often made); a triad order (Shek, the white crane on the
// contract); the keyman insurance of 1.5 million to the firm (lapsed in March 2004); the widow, who keeps the flat.

/// <summary>Case 39, Hong Kong: a contractor under his own fallen wall, and the dust that does not match.</summary>
public sealed class DeathAndDust : Case<DeathAndDust>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "A demolition contractor lies dead under a fallen wall in Sham Shui Po. The dust on him tells two stories.",
        hints:
        [
            "A wall that falls on a living man leaves a different body from one that falls on a dead one. What did the mortuary find?",
            "The dust in Pun's throat is not the dust of the wall over him. Where on the site is there cement?",
            "The excavator ran in the night. Who holds a key to it, and who can drive it?",
            "Pun had the laboratory's paper in his hand at ten past ten. Where is it now, and who had pledged his own flat against the delay it would cause?",
            "Fok was inside from 22:05 to 22:50, when Pun stopped answering, and his van was round the corner at 02:40: he smothered Pun in the cement store and brought the wall down on him.",
        ],
        Question("Who killed Pun Yiu-cheung?",
            "Kan Sai-lung", Right("Fok Chi-ming"), "Shek Wai-lun", "Yau Siu-lan"),
        Question("How did Pun die?",
            "Crushed under the falling wall", "Struck by the excavator's bucket",
            Right("Smothered in cement powder"), "Choked on asbestos dust"),
        Question("Why was he killed?",
            "For the firm's insurance money", "On the developer's orders",
            "For the flat his widow keeps", Right("To bury the asbestos report")));

    protected override void Write()
    {
        Opening(
            Page("Friday, 20 May 2005, 8:10 in the morning", """
                *Rain has washed the harbour grey overnight. In the consulate's back office, Captain Sorokina's coffee goes cold.*
                Captain Sorokina: Since Fung Tak-shing's funeral, Pak Hok has been too quiet. Somebody is moving furniture in that house.
                *The telephone rings. Chief Inspector Kwok, courteous as ever.*
                Kwok: A demolition contractor under a fallen wall in Sham Shui Po. An accident, most likely; the coroner will see it in a week.
                Kwok: But the developer is Tak Ming Properties, and Tak Ming's money comes from Wan Chai. I thought you would like to look before it is tidied away.
                """),
            Page("Tai Nam Street, Sham Shui Po", """
                *Green hoarding, wet and sagging. Behind it, what is left of a four-storey shophouse: a ground-floor shell and a heap of red brick where its front wall stood.*
                *Station Sergeant Mak Siu-fung waits under the awning of the herbalist's next door, dripping.*
                Mak: The dead man is Pun Yiu-cheung, one of the two owners of the firm pulling this place down. The night watchman found him at a quarter past six.
                Mak: The watchman is in his hut at the back gate. He has told me three times that he heard nothing. Men who heard nothing do not usually say so three times.
                """));

        var kan = Talk("Kan Sai-lung, the night watchman");
        kan.Ask("How did you find him?", """
            Kan: At a quarter past six I walk round to the street side, to open the hoarding for the day men. The front wall was down, all of it, and a shoe was sticking out of the bricks.
            *He rubs his eyes with a thumb.*
            Kan: I pulled two bricks away and saw his hand. Cold. I telephoned the police at twenty past six from the office.
            """);
        kan.Ask("Was the front wall standing last night?", """
            Kan: At six it was. Luk, the excavator driver, left it propped on two big timber shores inside. He was to bring it down this morning, with the street closed.
            Kan: Luk stops the machine at six and takes its key home to Yuen Long. He always does.
            """);
        kan.Ask("Who came to the site in the evening?", """
            Kan: Mr Pun stayed in the office after work. At a quarter to eight I fetched him a box of roast pork rice.
            Kan: Mr Fok, his partner, came at five past ten. I write everyone in my book. He went out again at ten to eleven in his van.
            """);
        kan.Ask("And Mr Pun? When did he leave?", """
            Kan: He did not. The office light stayed on. When his wife works nights he sleeps on the camp bed in the office, so I thought he was asleep.
            *He does not look at you.*
            """);
        kan.Ask("Where were you between midnight and four?", """
            Kan: Here. In my hut. My book says so: rounds at midnight, at two and at four, all quiet.
            Kan: The rain came at one, very heavy, drumming on the roof. A man hears nothing in that.
            """);
        kan.Ask("Who has keys to this site?", """
            Kan: The gate padlock: me, Mr Pun and Mr Fok. The office: the two bosses and me. The cement store and the excavator I cannot open. I have never sat in a machine in my life.
            """);
        kan.Ask("What was Mr Pun like these last days?", """
            Kan: Worried. On Tuesday he went down to the basement with a torch and a plastic bag, alone. Yesterday afternoon a man from the developer shouted at him by the gate.
            Kan: Since Uncle Fung was buried, everybody on this street shouts.
            """);

        var shell = Search("The fallen front of 88 Tai Nam Street", after: kan);
        shell.Examine("The body under the bricks", """
            Pun Yiu-cheung, fifty-four, face down under a yard-deep heap of red brick, one arm out towards the street. His chest and hips are crushed. His face and hair are thick with a grey powder, and his shirt is grey with it too.
            """);
        shell.Examine("The fallen wall", """
            The front wall fell inwards, into the shell, in one piece that broke as it hit. Old red brick laid in soft, crumbling lime mortar: it comes apart in your fingers as pinkish-white grit. Along the top course, fresh gouges four fingers apart.
            """);
        shell.Examine("The raking shores", """
            Two heavy timber props that held the wall from the inside. Both lie flat; the wedges at their feet have been knocked out, and one wedge carries the round dent of a sledgehammer.
            """);
        shell.Examine("The excavator", """
            A small tracked excavator stands in the shell, its arm stretched towards the fallen wall and its bucket resting on the heap. The four teeth of the bucket fit the gouges along the top course. Kan says Luk parks it at the back, its bucket on the ground.
            """);
        shell.Examine("The log sheet in the cab", """
            Luk's daily sheet, clipped by the seat. The last line, in ballpoint: "Thursday 19 May. Stopped 18:00. Hour meter 2,417.6. Key with me. Luk Chun-wah." The meter on the dashboard now reads 2,417.9. Nobody has touched the machine since the police sealed the site at 06:50.
            """);
        shell.Examine("The flat above the herbalist's at No. 86", """
            Mrs Lo, seventy-eight, who sleeps badly, tells Mak she heard an engine start next door at about half past two, in a lull of the rain. At twenty to three, by her kitchen clock, a crash shook her windows; the engine ran a few minutes more, then stopped. She took it for roadworks and went back to bed.
            """);

        var wife = Talk("Yau Siu-lan, Pun's wife", after: shell);
        wife.Ask("When did you last speak to your husband?", """
            Yau Siu-lan: At ten past ten last night. I work nights on the medical ward at the hospital on Castle Peak Road, nine until seven. He rang me there, from the office telephone.
            Yau Siu-lan: He had paged Fok at six to come at ten. He said Fok had just come in, and that it would be a long night.
            """);
        wife.Ask("How did he sound?", """
            Yau Siu-lan: Angry, and frightened under the angry. He said: "I have the laboratory's paper in my hand. On Monday I stop the job, and Fok can shout all he likes."
            """);
        wife.Ask("Did you call him back?", """
            Yau Siu-lan: On my break, at 22:38 by the ward clock, on his mobile. No answer. Again at half past eleven. Nothing.
            *She turns her wedding ring round and round.*
            Yau Siu-lan: I told myself he was asleep on that camp bed. I told myself that until the police came to the ward.
            """);
        wife.Ask("What was the laboratory's paper?", """
            Yau Siu-lan: The basement. There are old pipes down there wrapped in white stuff, and Yiu-cheung did not believe the survey Fok had bought. He sent a piece to a laboratory himself, on Tuesday.
            """);
        wife.Ask("Who gains by his death?", """
            Yau Siu-lan: Me, you mean. I keep our flat in Cheung Sha Wan and its mortgage. The firm took out a policy on him years ago, one and a half million, paid to the firm; Fok handled all that.
            Yau Siu-lan: Ask my ward sister where I was. I did not leave the ward all night.
            """);
        wife.Ask("How did he get on with Fok?", """
            Yau Siu-lan: Twenty years partners. Fok drove the machines and Yiu-cheung did the sums; he never learned to drive even a van.
            Yau Siu-lan: This spring Fok signed a guarantee to the developer with his own flat behind it. Yiu-cheung refused to sign. He said Fok promised that job things nobody could keep.
            """);

        var office = Search("The site office and the cement store", after: shell);
        office.Examine("The fax machine", """
            The tray is empty, and the fax is nowhere in the office. The machine's journal lists one fax on Thursday: 17:40, two pages, from Pacific Analytical Laboratory, Kwun Tong. Mak rings them and they send it again: "Sample PA-5512, pipe lagging, basement boiler room, 88 Tai Nam Street. Amosite asbestos, about 35 per cent by weight. Licensed removal of this quantity takes some six weeks." They report to their client alone: Mr Pun.
            """);
        office.Examine("A writing pad on the desk", """
            Pun's pad of lined paper, its top sheet torn away. Held to the lamp, the sheet beneath shows the pressed lines of his hand, to the Environmental Protection Department: "I regret to report asbestos lagging at 88 Tai Nam Street, which our survey of 2 May failed to find. I am stopping all works from Monday 23 May until it is removed."
            """);
        office.Examine("The survey and the contract", """
            Ever-Clean Environmental's certificate of 2 May: "No asbestos-containing materials found." The contract with Tak Ming Properties: 60,000 dollars for each day of delay, guaranteed by Fok Chi-ming alone; no penalty runs while the Labour Department holds the site closed. Its last page bears a red seal, a white crane in it: Pak Hok Holdings, financier.
            """);
        office.Examine("The key box on the wall", """
            A tin box of labelled hooks: gate, office, store, lorry. The hook marked "excavator, spare" is empty. Pun's own ring, found in his trouser pocket, holds the gate, the office and the cement store, and nothing for the machine.
            """);
        office.Examine("A drawer of insurance papers", """
            The firm's keyman policy on Pun's life: one and a half million dollars, payable to Fok & Pun Demolition. Clipped to it, the insurer's letter of March 2004: the premiums have not been paid for six months and the policy has lapsed. Fok's initials are on the letter.
            """);
        office.Examine("The cement store", """
            A steel container by the gate, padlocked. Inside: sacks of Portland cement for rendering the party wall of No. 86. One sack is split open; someone has swept its spill into a heap with the yard broom. Under a pallet, grey with powder, lies a mobile phone: Pun's. On its screen, two missed calls from his wife, 22:38 and 23:30.
            """);

        var shek = Talk("Shek Wai-lun, Tak Ming Properties", after: office);
        shek.Ask("You argued with Pun yesterday afternoon.", """
            Shek: At four o'clock, by the gate, and the whole street heard. He was two weeks behind. I told him every day behind costs him sixty thousand, and that old contracts have no protectors any more.
            """);
        shek.Ask("What did you mean, no protectors?", """
            *He smiles without using his eyes.*
            Shek: Uncle Fung liked old tenants and slow builders. Uncle Fung is dead. The people who pay for this street now like things done on time. That is business, not a threat.
            """);
        shek.Ask("Where were you last night?", """
            Shek: Macau. The nine o'clock jetfoil from Sheung Wan, a casino hotel until morning, the half past nine boat back. Chief Inspector Kwok has already had my tickets and the immigration stamps from me, very politely.
            """);
        shek.Ask("Why did you give this job to Fok and Pun?", """
            Shek: Fok promised me a clean asbestos survey in a week and the street empty by June. The other firms wanted two months for the survey alone. Fok was the man who said yes.
            """);
        shek.Ask("What does his death do to your site?", """
            Shek: Stops it. The Labour Department sealed it at nine this morning: a death on site, weeks of inquiries, and while they hold it I cannot charge the builder a cent. If I wanted Pun gone, I would have waited until my wall was down.
            """);

        var mortuary = Search("The public mortuary, Kwai Chung", after: new Need[] { wife, office });
        mortuary.Examine("The crush injuries", """
            Dr Winnie Cheuk, the pathologist, shows you the ribs and the pelvis: broken in a dozen places, and not a drop of blood in the tissue round any break. "Whatever broke these broke them after his heart had stopped."
            """);
        mortuary.Examine("His airways", """
            Grey powder in the nose, the mouth, the windpipe, and down into the smallest airways of both lungs. Dr Cheuk: "Nobody gets it that deep without breathing it in, many times and hard." Her test shows Portland cement.
            """);
        mortuary.Examine("The lividity", """
            The blood has settled twice: dark and set in his back and the backs of his legs, faint and fresh in his chest and face. Dr Cheuk: "It had begun to set where it first settled, and that takes some hours. Then he was turned over." The heels of both shoes are scuffed raw and packed with yard grit.
            """);
        mortuary.Examine("The time of death", """
            Dr Cheuk: Between ten and midnight, from the rigor and the temperature. The roast pork rice had been in his stomach two to three hours.
            """);
        mortuary.Examine("His fingernails", """
            Under the nails of his right hand: skin and a little blood. The laboratory telephones its blood group within the hour: A. Pun was group O.
            """);

        var fok = Talk("Fok Chi-ming, Pun's partner", after: new Need[] { mortuary, shek });
        fok.Ask("Pun paged you yesterday. Why?", """
            Fok: To come and talk about the basement. Damp, he said. He worried about the party wall next door.
            *He lights a cigarette from the end of the last one.*
            """);
        fok.Ask("What happened between ten and ten to eleven?", """
            Fok: We talked, we drank tea, I went home. He was alive and cross when I left, like always. Ask the old man at the gate; he wrote me out.
            """);
        fok.Ask("Where did you go after that?", """
            Fok: Home to Tai Kok Tsui. I live alone since the divorce. I went to bed at half past eleven and slept until the police rang at seven.
            """);
        fok.Ask("What happened to your forearm?", """
            *Three long scratches run from his left wrist towards the elbow, scabbed over but fresh.*
            Fok: My neighbour's cat. It gets onto my balcony.
            Fok: You can have my blood if you want it. I have nothing to hide.
            """);
        fok.Ask("Who can drive the excavator?", """
            Fok: Luk. And me, if I must: I drove them for twenty years before we had a firm. Pun could not drive a wheelbarrow.
            """);
        fok.Ask("Where is the excavator's spare key?", """
            Fok: In the key box in the office, on its hook. It never leaves the site.
            """);
        fok.Ask("Did you know the survey of 2 May was false?", """
            *For a moment he says nothing at all.*
            Fok: Ever-Clean is a proper firm. If Pun had his own ideas about the basement, he never told me.
            Fok: We would have talked about it on Monday, like partners.
            """);

        var mak = Talk("Station Sergeant Mak Siu-fung", after: fok);
        mak.Ask("What did the paging company keep?", """
            Mak: Pun paged Fok at five past six yesterday: "Come to site 10 pm. Lab result on basement. We stop Monday. Pun."
            Mak: It was the only page Fok had all day. Nothing from Tak Ming, nothing from Shek.
            """);
        mak.Deduce(
            blank: "Luk stopped the excavator at 2,417.6 hours and the meter now reads 2,417.9: in the night it ran for _____ minutes (digits only).",
            accepts: Accept.Exactly(18),
            hint: "The meter counts hours and tenths of an hour. A tenth of an hour is six minutes.",
            then: "Who could have run the excavator in the night?",
            answer: """
                Mak: Eighteen minutes, then, from about half past two; Mrs Lo's ears agree with the meter.
                Mak: Luk was at his daughter's in Yuen Long all night, his key on his belt. I leave you the other keys, and the question of who can drive.
                """);
        mak.Ask("Let us put the night in order.", """
            *Mak clears a board in the incident room at Sham Shui Po station and hands you the marker.*
            """,
            plays: Document(
                Page("The board at Sham Shui Po station", """
                    *Mak pins up the cards one by one: the fax machine's journal, the watchman's book, the missed calls, the mahjong school's chit from Kan's hut, Mrs Lo's kitchen clock.*
                    Mak: Kan has owned up at last. He slipped out to the Fortune Garden mahjong school at ten past eleven and came back at a quarter to four, wet through, and slept in his hut until six. The school's chit says 23:20 to 03:35.
                    Mak: So his book lies about the rounds. Put the rest where it belongs.
                    """),
                Puzzle("The night of 19 May", new SortContent(
                    Entries:
                    [
                        new SortEntry("Kan padlocks the gate and goes to the mahjong school.", "4"),
                        new SortEntry("Pun rings his wife on the ward from the office.", "2"),
                        new SortEntry("The laboratory's fax comes in at the site office.", "0"),
                        new SortEntry("Mrs Lo hears the crash through the rain.", "5"),
                        new SortEntry("Kan writes Fok in at the gate.", "1"),
                        new SortEntry("Pun's wife rings his mobile the first time and gets no answer.", "3"),
                    ],
                    Clues:
                    [
                        "Start with the paper that set the night going: it came before anyone arrived.",
                        "Pun rang his wife just after his partner came in; her call back went unanswered before Kan left his post.",
                        "The fax, Fok at the gate, Pun's call, the unanswered call, Kan's mahjong, the crash.",
                    ])),
                Page("The night, in order", """
                    *Mak steps back from the board and reads it twice, his lips moving.*
                    Mak: Kan's book lies, but his gate and Mrs Lo's clock do not. The rest is yours to read.
                    Mak: Fok says he was in bed in Tai Kok Tsui from half past eleven. The magistrate has signed for his flat and his van; let us see whether they agree with him.
                    """)).Recording(Token(100, "the night in order")));

        var van = Search("Fok's flat and van, Tai Kok Tsui", after: Token(100, "the night in order"));
        van.Examine("A car park ticket in the van", """
            In the ashtray, a damp ticket from the car park on Tai Nam Street, a hundred metres from the site: entered at 02:21 on Friday 20 May, paid and left at 03:02. The van's floor mat is still wet.
            """);
        van.Examine("Fok's key ring", """
            On the hook by his door: keys to the gate padlock, the office, the cement store and, on a red tag, a small yellow key marked "excavator, spare".
            """);
        van.Examine("The kitchen sink", """
            A skin of wet ash, rinsed but not rinsed away. Two scraps did not burn: the corner of a fax page printed "Pacific Analytical Lab", and a strip of lined paper in Pun's hand, torn across the words "Environmental Protection".
            """);
        van.Examine("The laboratory, by telephone", """
            The sample Fok gave this morning is group A. The cat next door, his neighbour says, died at Chinese New Year.
            """);

        Ending(
            Page("Sham Shui Po station, Saturday 21 May", """
                *Fok sits with his scratched arm on the table and looks at the car park ticket for a long time.*
                Fok: Two and a half million. My flat, my name. He was going to hand it all to the government on Monday, for some white stuff round some old pipes.
                Fok: I only meant to make him listen. The sack split. He would not stop fighting.
                Fok: I burnt his papers in my sink. With him gone, who would ever ask a laboratory about that basement?
                *Mak charges him with murder at ten past four.*
                """),
            Page("The white crane", """
                Mak brings you the contract from the site office, the crane's seal on its last page. Under it, for Pak Hok Holdings, one signature: Ri Zhou.
                Mak: Dated nine days after Uncle Fung's funeral. The old man grew up in a Sham Shui Po tenement. He never let the society touch them.
                Captain Sorokina: And his white paper fan buys the ground under the city with Volkov's money. He is not waiting to inherit, is he?
                """));
    }
}
